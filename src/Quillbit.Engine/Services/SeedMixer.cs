// SplitMix64, the standard mixer for seeding: neighbouring seeds come out unrelated, so seed 2 plays nothing like
// seed 1, and a stream derived from a seed shares nothing with the stream of the seed itself.
namespace Quillbit.Engine
{
    public static class SeedMixer
    {
        const ulong Golden = 0x9E3779B97F4A7C15ul;

        /// The next 64 mixed bits of the sequence that starts at state.
        public static ulong Next(ref ulong state)
        {
            ulong z = state += Golden;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
            return z ^ (z >> 31);
        }

        /// A seed for the stream numbered stream of this seed: the same pair always gives the same seed.
        public static int Derive(int seed, uint stream)
        {
            ulong state = ((ulong)stream << 32) | (uint)seed;
            Next(ref state);
            return (int)Next(ref state);
        }
    }
}
