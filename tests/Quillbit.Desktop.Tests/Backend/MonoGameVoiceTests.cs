// The sound device on a real (or OpenAL's null) output: a voice follows a change of its loop flag while it plays.
// The output mixes on its own thread, late on a busy machine: ends are waited for, and what must still play is
// judged against a voice started beside it, not against a sleep.
using System;
using System.Diagnostics;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Desktop.Tests
{
    public class MonoGameVoiceTests
    {
        static readonly AudioClip Beep = new AudioClip("beep", new short[4410], 1, 44100);   // 0.1 s
        static readonly AudioClip Tone = new AudioClip("tone", new short[44100], 1, 44100);  // 1 s
        // A guard against a hang, not a speed target.
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        [Fact]
        public void ALoopSwitchedOffEndsTheVoiceWithItsPassAndOneSwitchedOnKeepsItGoing()
        {
            // Without an output there is nothing to hear and nothing to check.
            if (MonoGameAudioDevice.TryOpen() is not MonoGameAudioDevice device) return;

            // Started together: when the single pass has ended, the looping voice has run past its end too.
            IAudioVoice looping = device.Play(Beep, 0.1f, true);
            IAudioVoice once = device.Play(Beep, 0.1f, false);
            Assert.True(Until(() => !once.isPlaying), "a voice played once never ended");
            Assert.True(looping.isPlaying);

            looping.SetLoop(false);
            Assert.True(looping.isPlaying);
            Assert.True(Until(() => !looping.isPlaying), "a loop switched off never ended");

            // A clip long enough that the switch comes while it plays however late this thread runs; the voice
            // beside it ends with the first pass.
            IAudioVoice turned = device.Play(Tone, 0.1f, false);
            IAudioVoice beside = device.Play(Tone, 0.1f, false);
            System.Threading.Thread.Sleep(30);
            turned.SetLoop(true);
            Assert.True(Until(() => !beside.isPlaying), "a voice played once never ended");
            Assert.True(turned.isPlaying);
            turned.Stop();
            Assert.False(turned.isPlaying);
        }

        static bool Until(Func<bool> condition)
        {
            var waited = Stopwatch.StartNew();
            while (!condition())
            {
                if (waited.Elapsed > Patience) return false;
                System.Threading.Thread.Sleep(10);
            }
            return true;
        }
    }
}
