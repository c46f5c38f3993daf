// One playing clip behind the engine's voice interface. MonoGame fixes an instance's looping when it starts, so a
// change of loop while it plays goes on from the same moment in a fresh instance: the rest of the clip once, or the
// clip turned round to begin there, looping.
using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Quillbit.Engine.MonoGame
{
    sealed class MonoGameVoice : IAudioVoice
    {
        readonly MonoGameSound sound;
        readonly Stopwatch played = new Stopwatch();
        SoundEffectInstance instance = null!;
        // The sound of the fresh instance after a change of loop; the clip's own otherwise.
        SoundEffect? changed;
        // Where in the clip the current instance began.
        double startSecond;
        float volume;
        bool loop, paused, released;

        public MonoGameVoice(MonoGameSound sound, float volume, bool loop)
        {
            this.sound = sound;
            this.volume = System.Math.Clamp(volume, 0f, 1f);
            this.loop = loop;
            Start(sound.effect, 0.0);
        }

        public bool isPlaying => !released && !paused && instance.State == SoundState.Playing;

        public void SetVolume(float value)
        {
            volume = System.Math.Clamp(value, 0f, 1f);
            if (!released) instance.Volume = volume;
        }

        public void SetLoop(bool value)
        {
            if (released || value == loop) return;
            bool ended = !paused && instance.State == SoundState.Stopped;
            double length = sound.seconds;
            double at = startSecond + played.Elapsed.TotalSeconds;
            loop = value;
            // A clip that has run out stays ended.
            if (ended || length <= 0.0) return;
            if (!value) at %= length;
            else if (at >= length) return;

            int offset = sound.Offset(at);
            instance.Stop();
            instance.Dispose();
            changed?.Dispose();
            changed = offset == 0 ? null : value ? sound.TurnedAt(offset) : sound.Rest(offset);
            Start(changed ?? sound.effect, offset / (double)(sound.frameBytes * sound.frequency));
        }

        public void Pause()
        {
            if (released || paused) return;
            paused = true;
            played.Stop();
            instance.Pause();
        }

        public void Resume()
        {
            if (released || !paused) return;
            paused = false;
            played.Start();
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

        void Start(SoundEffect effect, double fromSecond)
        {
            instance = effect.CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = volume;
            instance.Play();
            startSecond = fromSecond;
            played.Restart();
            if (!paused) return;
            instance.Pause();
            played.Stop();
        }

        void Release()
        {
            released = true;
            played.Stop();
            instance.Dispose();
            changed?.Dispose();
        }
    }
}
