// The sound device on a real (or OpenAL's null) output: a voice follows a change of its loop flag while it plays.
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Desktop.Tests
{
    public class MonoGameVoiceTests
    {
        static readonly AudioClip Beep = new AudioClip("beep", new short[4410], 1, 44100);   // 0.1 s

        [Fact]
        public void A_loop_switched_off_ends_the_voice_with_its_pass_and_one_switched_on_keeps_it_going()
        {
            // Without an output there is nothing to hear and nothing to check.
            if (MonoGameAudioDevice.TryOpen() is not MonoGameAudioDevice device) return;

            IAudioVoice looping = device.Play(Beep, 0.1f, true);
            IAudioVoice once = device.Play(Beep, 0.1f, false);
            System.Threading.Thread.Sleep(250);
            Assert.True(looping.isPlaying);
            Assert.False(once.isPlaying);

            looping.SetLoop(false);
            Assert.True(looping.isPlaying);
            System.Threading.Thread.Sleep(250);
            Assert.False(looping.isPlaying);

            IAudioVoice turned = device.Play(Beep, 0.1f, false);
            System.Threading.Thread.Sleep(30);
            turned.SetLoop(true);
            System.Threading.Thread.Sleep(300);
            Assert.True(turned.isPlaying);
            turned.Stop();
            Assert.False(turned.isPlaying);
        }
    }
}
