// One playing sound-effect instance behind the engine's voice interface.
using Microsoft.Xna.Framework.Audio;

namespace Quillbit.Engine.MonoGame
{
    sealed class MonoGameVoice : IAudioVoice
    {
        readonly SoundEffectInstance instance;
        bool paused, released;

        public MonoGameVoice(SoundEffectInstance instance) => this.instance = instance;

        public bool isPlaying => !released && !paused && instance.State == SoundState.Playing;

        public void SetVolume(float volume)
        {
            if (!released) instance.Volume = System.Math.Clamp(volume, 0f, 1f);
        }

        public void Pause()
        {
            if (released || paused) return;
            paused = true;
            instance.Pause();
        }

        public void Resume()
        {
            if (released || !paused) return;
            paused = false;
            instance.Resume();
        }

        public void Stop()
        {
            if (released) return;
            instance.Stop();
            Release();
        }

        /// Disposes the instance once it has ended on its own; true when it is gone.
        public bool TryRelease()
        {
            if (!released && !paused && instance.State == SoundState.Stopped) Release();
            return released;
        }

        void Release()
        {
            released = true;
            instance.Dispose();
        }
    }
}
