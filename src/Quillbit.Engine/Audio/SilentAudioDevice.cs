// The device when there is no sound: voices make no noise but last as long as their clip, in unscaled engine time.
// Voices that ended and were let go are played again, so a hit sound headless costs no allocation.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed class SilentAudioDevice : IAudioDevice
    {
        readonly Stack<SilentVoice> released = new();

        public IAudioVoice Play(AudioClip clip, float volume, bool loop)
        {
            if (!released.TryPop(out SilentVoice? voice)) return new SilentVoice(clip.length, loop);
            voice.Restart(clip.length, loop);
            return voice;
        }

        public void Release(IAudioVoice finished)
        {
            if (finished is SilentVoice voice && !voice.isPlaying && released.Count < 4096) released.Push(voice);
        }
    }
}
