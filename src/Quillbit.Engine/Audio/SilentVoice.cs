// A voice of the silent device: playing until its clip's length of unscaled time has passed, less time paused.
namespace Quillbit.Engine
{
    internal sealed class SilentVoice : IAudioVoice
    {
        float length;
        bool loop;
        float playedBeforePause;
        float resumedAt;
        bool paused, stopped;

        public SilentVoice(float length, bool loop) => Restart(length, loop);

        /// Starts again from the beginning, as a new voice of that length would.
        public void Restart(float length, bool loop)
        {
            this.length = length;
            this.loop = loop;
            playedBeforePause = 0f;
            resumedAt = Time.unscaledTime;
            paused = stopped = false;
        }

        float played => playedBeforePause + (paused ? 0f : Time.unscaledTime - resumedAt);

        public bool isPlaying => !stopped && !paused && (loop || played < length);

        public void SetVolume(float volume) { }

        public void SetLoop(bool value)
        {
            // Only the position within the current pass is kept: 5 s into a 2 s loop, 5 % 2 banks
            // 1 s and 1 s is left. A zero length is passed over, as its remainder would be NaN.
            if (loop && !value && length > 0f)
            {
                playedBeforePause = played % length;
                resumedAt = Time.unscaledTime;
            }
            loop = value;
        }

        public void Pause()
        {
            if (paused || stopped) return;
            playedBeforePause = played;
            paused = true;
        }

        public void Resume()
        {
            if (!paused) return;
            paused = false;
            resumedAt = Time.unscaledTime;
        }

        public void Stop() => stopped = true;
    }
}
