// Where sounds are played: the backend's device, or the silent one. Each call starts a new, independent voice.
namespace Quillbit.Engine
{
    public interface IAudioDevice
    {
        /// Starts the clip at once at a volume from 0 to 1; a looping voice plays until stopped.
        IAudioVoice Play(AudioClip clip, float volume, bool loop);
    }
}
