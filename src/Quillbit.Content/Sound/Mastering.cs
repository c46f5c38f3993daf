// Brings a rendered mix to its loudness, rounds off peaks with a soft clipper below −1 dBFS, and makes 16-bit PCM.
namespace Quillbit.Content
{
    public static class Mastering
    {
        /// About −1.2 dBFS, so that rounding never reaches −1 dBFS.
        public const float Ceiling = 0.87f;
        const float Knee = 0.6f;
        const float FadeSeconds = 0.004f;

        /// A loop: a constant DC shift is taken out, which keeps the end meeting the start.
        public static short[] Loop(float[] mix, float levelDb)
        {
            float mean = 0f;
            foreach (float x in mix) mean += x;
            mean /= mix.Length;
            for (int i = 0; i < mix.Length; i++) mix[i] -= mean;
            return Finish(mix, levelDb);
        }

        /// A one-shot: DC is filtered out, and the last few milliseconds fade so the sound ends in silence.
        public static short[] OneShot(float[] mix, float levelDb)
        {
            BlockDc(mix);
            int fade = Math.Min(mix.Length, (int)(FadeSeconds * SampleRate.Hz));
            for (int i = 0; i < fade; i++) mix[mix.Length - 1 - i] *= i / (float)fade;
            return Finish(mix, levelDb);
        }

        static short[] Finish(float[] mix, float levelDb)
        {
            double energy = 0;
            foreach (float x in mix) energy += x * x;
            float rms = (float)Math.Sqrt(energy / mix.Length);
            float gain = rms > 0f ? MathF.Pow(10f, levelDb / 20f) / rms : 0f;

            var pcm = new short[mix.Length];
            for (int i = 0; i < mix.Length; i++) pcm[i] = (short)MathF.Round(SoftClip(mix[i] * gain) * short.MaxValue);
            return pcm;
        }

        // Straight up to the knee, then a tanh curve that meets the ceiling smoothly instead of squaring peaks off.
        static float SoftClip(float x)
        {
            float size = MathF.Abs(x);
            if (size <= Knee) return x;
            float room = Ceiling - Knee;
            return MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), x);
        }

        // A one-pole high-pass at about 20 Hz.
        static void BlockDc(float[] mix)
        {
            const float pole = 0.9972f;
            float lastIn = 0f, lastOut = 0f;
            for (int i = 0; i < mix.Length; i++)
            {
                float output = mix[i] - lastIn + pole * lastOut;
                lastIn = mix[i];
                lastOut = output;
                mix[i] = output;
            }
        }
    }
}
