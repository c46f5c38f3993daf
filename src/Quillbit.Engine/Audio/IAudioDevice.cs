// Where sounds are played: the backend's device, or the silent one. Each call starts a new, independent voice.
namespace Quillbit.Engine
{
    public interface IAudioDevice
    {
        /// Starts the clip at once at a volume from 0 to 1; a looping voice plays until stopped.
        IAudioVoice Play(AudioClip clip, float volume, bool loop);

        /// A voice that ended or was stopped and that its player no longer holds: the device may make it its next one.
        void Release(IAudioVoice finished) { }
    }
}
