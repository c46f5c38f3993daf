// One playing instance of a clip on the audio device; the backend implements it.
namespace Quillbit.Engine
{
    public interface IAudioVoice
    {
        /// False once it ended, was stopped, or while paused.
        bool isPlaying { get; }
        void SetVolume(float volume);
        void Pause();
        void Resume();
        /// Ends it for good; the voice is not used again.
        void Stop();
    }
}
