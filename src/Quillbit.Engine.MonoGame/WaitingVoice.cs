// A voice whose clip is still rendering: it keeps what the game asked of it and hands over to the real voice once
// the device starts it, so the game never waits for a sound.
namespace Quillbit.Engine.MonoGame
{
    sealed class WaitingVoice : IAudioVoice
    {
        public readonly AudioClip clip;
        public bool loop { get; private set; }
        public float volume { get; private set; }
        public bool paused { get; private set; }
        public bool stopped { get; private set; }
        IAudioVoice started = null!;

        public WaitingVoice(AudioClip clip, float volume, bool loop)
        {
            this.clip = clip;
            this.volume = volume;
            this.loop = loop;
        }

        public bool isPlaying => started?.isPlaying ?? (!stopped && !paused);

        public void Start(IAudioVoice voice)
        {
            started = voice;
            if (paused) voice.Pause();
        }

        public void SetVolume(float volume)
        {
            this.volume = volume;
            started?.SetVolume(volume);
        }

        public void SetLoop(bool loop)
        {
            this.loop = loop;
            started?.SetLoop(loop);
        }

        public void Pause()
        {
            paused = true;
            started?.Pause();
        }

        public void Resume()
        {
            paused = false;
            started?.Resume();
        }

        public void Stop()
        {
            stopped = true;
            started?.Stop();
        }
    }
}
