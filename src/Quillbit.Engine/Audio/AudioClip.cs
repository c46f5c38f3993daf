// A sound as 16-bit PCM, channels interleaved; the backend turns it into a playable sound once. Its length is
// known up front, so a clip may be rendered late (or never, where nothing plays it).
using System;
using System.Threading;
using System.Threading.Tasks;

namespace Quillbit.Engine
{
    /// An asset: template copies share it.
    public sealed class AudioClip : Object
    {
        readonly Lazy<short[]> pcm;
        public readonly int channels = 1;
        public readonly int frequency = 44100;
        /// Seconds.
        public readonly float length;

        public AudioClip(string name, short[] samples, int channels, int frequency)
            : this(name, samples.Length / (float)(channels * frequency), () => samples, channels, frequency)
        {
            _ = pcm.Value;
        }

        /// A clip whose samples are made on first use, or ahead of it on a worker thread; a reader waits for them.
        public AudioClip(string name, float length, Func<short[]> render, int channels, int frequency)
        {
            this.name = name;
            this.length = length;
            this.channels = channels;
            this.frequency = frequency;
            pcm = new Lazy<short[]>(render);
        }

        public short[] samples => pcm.Value;

        /// True once the samples are made, so reading them does not wait.
        public bool isReady => pcm.IsValueCreated;

        /// Starts making the samples on a worker thread unless they are made or being made.
        public void RenderInBackground()
        {
            if (!isReady && Interlocked.Exchange(ref rendering, 1) == 0) Task.Run(() => _ = pcm.Value);
        }

        int rendering;
    }
}
