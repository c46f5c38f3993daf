// A sound as 16-bit PCM, channels interleaved; the backend turns it into a playable sound once.
namespace Quillbit.Engine
{
    /// An asset: template copies share it.
    public sealed class AudioClip : Object
    {
        public short[] samples;
        public int channels = 1;
        public int frequency = 44100;

        public AudioClip(string name, short[] samples, int channels, int frequency)
        {
            this.name = name;
            this.samples = samples;
            this.channels = channels;
            this.frequency = frequency;
        }

        /// Seconds.
        public float length => samples.Length / (float)(channels * frequency);
    }
}
