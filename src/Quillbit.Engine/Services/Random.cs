// The game's one random sequence (xorshift128), seedable so a run can be replayed.
using System;

namespace Quillbit.Engine
{
    public static class Random
    {
        private static uint _x, _y, _z, _w;

        static Random() => InitState(System.Random.Shared.Next());

        /// The seed last given to InitState.
        public static int seed { get; private set; }

        public static void InitState(int seed)
        {
            Random.seed = seed;
            // Mixed first, so that neighbouring seeds start unrelated; a state that came out all zero, which xorshift
            // must avoid, takes the next words of the mix.
            ulong mix = (uint)seed;
            do
            {
                ulong a = SeedMixer.Next(ref mix), b = SeedMixer.Next(ref mix);
                (_x, _y, _z, _w) = ((uint)a, (uint)(a >> 32), (uint)b, (uint)(b >> 32));
            }
            while ((_x | _y | _z | _w) == 0);
        }

        /// The generator's whole state: set back, the same draws follow.
        public static (uint x, uint y, uint z, uint w) state
        {
            get => (_x, _y, _z, _w);
            set => (_x, _y, _z, _w) = value;
        }

        /// A float from 0 to 1, both included.
        public static float value => UnitInclusive(NextUInt());

        /// A point inside the circle of radius 1, uniformly spread over its area.
        public static Vector2 insideUnitCircle
        {
            get
            {
                float radius = MathF.Sqrt(value);
                float angle = value * 2f * MathF.PI;
                return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
            }
        }

        /// An int from min (included) to max (excluded); min when max is not above it.
        public static int Range(int min, int max)
        {
            if (max <= min) return min;
            ulong span = (ulong)((long)max - min);
            return (int)(min + (long)((NextUInt() * span) >> 32));
        }

        /// A float from min to max, both included.
        public static float Range(float min, float max) => Between(min, max, value);

        internal static float UnitInclusive(uint bits) => (float)(bits / (double)uint.MaxValue);

        // Written as a weighted sum so that t = 0 and t = 1 give the ends exactly.
        internal static float Between(float min, float max, float t)
        {
            float result = (1f - t) * min + t * max;
            return min <= max ? Math.Clamp(result, min, max) : Math.Clamp(result, max, min);
        }

        private static uint NextUInt()
        {
            uint t = _x ^ (_x << 11);
            _x = _y;
            _y = _z;
            _z = _w;
            _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
            return _w;
        }
    }
}
