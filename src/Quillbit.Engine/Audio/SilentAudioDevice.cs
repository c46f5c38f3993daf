// The device when there is no sound: voices make no noise but last as long as their clip, in unscaled engine time.
namespace Quillbit.Engine
{
    public sealed class SilentAudioDevice : IAudioDevice
    {
        public IAudioVoice Play(AudioClip clip, float volume, bool loop) => new SilentVoice(clip.length, loop);
    }
}
