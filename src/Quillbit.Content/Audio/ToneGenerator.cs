// Placeholder sounds until the synthesiser exists: pitch sweeps and short note loops rendered into 16-bit mono PCM.
namespace Quillbit.Content
{
    public static class ToneGenerator
    {
        public const int Frequency = 44100;
        const float Attack = 0.005f;

        /// One tone sliding from one pitch to another, fading out over its length.
        public static AudioClip Sweep(string name, float fromHz, float toHz, float seconds, Wave wave, float volume)
        {
            int count = (int)(seconds * Frequency);
            var samples = new short[count];
            var noise = new System.Random(name.GetHashCode());
            double phase = 0;
            for (int i = 0; i < count; i++)
            {
                float t = i / (float)count;
                phase += (fromHz + (toHz - fromHz) * t) / Frequency;
                float envelope = Math.Min(1f, i / (Attack * Frequency)) * (1f - t) * (1f - t);
                samples[i] = ToPcm(Sample(wave, phase, noise) * envelope * volume);
            }
            return new AudioClip(name, samples, 1, Frequency);
        }

        /// Notes of equal length, each with its own short fade; a pitch of 0 is a rest. Loops cleanly.
        public static AudioClip Notes(string name, float[] pitches, float noteSeconds, Wave wave, float volume)
        {
            int perNote = (int)(noteSeconds * Frequency);
            var samples = new short[perNote * pitches.Length];
            var noise = new System.Random(name.GetHashCode());
            for (int n = 0; n < pitches.Length; n++)
            {
                if (pitches[n] <= 0f) continue;
                double phase = 0;
                for (int i = 0; i < perNote; i++)
                {
                    phase += pitches[n] / Frequency;
                    float t = i / (float)perNote;
                    float envelope = Math.Min(1f, i / (Attack * Frequency)) * (1f - t * 0.7f) * Math.Min(1f, (perNote - i) / (Attack * Frequency));
                    samples[n * perNote + i] = ToPcm(Sample(wave, phase, noise) * envelope * volume);
                }
            }
            return new AudioClip(name, samples, 1, Frequency);
        }

        /// Equal-tempered pitch of a note counted in semitones from A4 (440 Hz).
        public static float Pitch(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

        static float Sample(Wave wave, double phase, System.Random noise)
        {
            double p = phase - Math.Floor(phase);
            return wave switch
            {
                Wave.Square => p < 0.5 ? 1f : -1f,
                Wave.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
                Wave.Noise => (float)(noise.NextDouble() * 2 - 1),
                _ => (float)Math.Sin(2 * Math.PI * p),
            };
        }

        static short ToPcm(float value) => (short)(Math.Clamp(value, -1f, 1f) * short.MaxValue);
    }
}
