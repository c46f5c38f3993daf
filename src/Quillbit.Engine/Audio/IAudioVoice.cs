// One playing instance of a clip on the audio device; the backend implements it.
namespace Quillbit.Engine
{
    public interface IAudioVoice
    {
        /// False once it ended, was stopped, or while paused.
        bool isPlaying { get; }
        void SetVolume(float volume);
        /// Switched off while it plays, the pass under way is the last.
        void SetLoop(bool loop);
        void Pause();
        void Resume();
        /// Ends it for good; the voice is not used again.
        void Stop();
    }
}
