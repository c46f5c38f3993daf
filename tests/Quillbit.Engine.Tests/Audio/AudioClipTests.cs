/*
 * Checks that a clip given a render function calls it once, on the first read of samples or in the
 * background, with Interlocked counting the calls because a render may run on another thread.
 */
using System.Threading;

namespace Quillbit.Engine.Tests
{
    public class AudioClipTests
    {
        [Fact]
        public void AClipMadeOnFirstUseKnowsItsLengthWithoutRenderingAndRendersOnce()
        {
            int renders = 0;
            // The length is handed over beside the function and matches its result: 22050 mono
            // samples at 44100 a second are 0.5 s.
            var clip = new AudioClip("late", 0.5f, () => { Interlocked.Increment(ref renders); return new short[22050]; }, 1, 44100);

            Assert.Equal(0.5f, clip.length);
            Assert.False(clip.isReady);
            Assert.Equal(0, renders);

            Assert.Equal(22050, clip.samples.Length);
            Assert.Same(clip.samples, clip.samples);
            Assert.True(clip.isReady);
            Assert.Equal(1, renders);
        }

        [Fact]
        public void RenderingInTheBackgroundMakesTheClipReadyWithoutAReader()
        {
            int renders = 0;
            var clip = new AudioClip("background", 0.1f, () => { Interlocked.Increment(ref renders); return new short[4410]; }, 1, 44100);

            clip.RenderInBackground();
            // The second request must not start a second render.
            clip.RenderInBackground();

            // Polls isReady without touching samples, which would itself render; after 5 s it
            // gives up and returns false.
            Assert.True(SpinWait.SpinUntil(() => clip.isReady, 5000));
            Assert.Equal(1, renders);
        }
    }
}
