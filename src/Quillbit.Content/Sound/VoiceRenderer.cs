// Renders one note into a mix buffer; for a loop its tail wraps round to the buffer's start, as the next pass would hear it.
using System.Runtime.CompilerServices;

namespace Quillbit.Content
{
    public static class VoiceRenderer
    {
        // Level, pitch and cutoff move once per block (a control rate of about 2.8 kHz); the level is ramped in between.
        const int Block = 16;
        const int Rate = SampleRate.Hz;

        public static void Render(float[] mix, in Note note, uint seed, bool wrap)
        {
            Instrument instrument = note.instrument;
            if (instrument.arpeggioHz > 0f || note.hz.Length == 1)
            {
                RenderVoice(mix, note, note.hz, seed, wrap);
                return;
            }
            for (int i = 0; i < note.hz.Length; i++)
                RenderVoice(mix, note, note.hz.AsSpan(i, 1), seed + (uint)i * 7919u, wrap);
        }

        // Optimised at once: this runs at start-up, before tiered compilation would get to it.
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        static void RenderVoice(float[] mix, in Note note, ReadOnlySpan<float> pitches, uint seed, bool wrap)
        {
            Instrument instrument = note.instrument;
            Envelope envelope = instrument.envelope;
            float gate = note.gate / (float)Rate;
            int length = (int)MathF.Ceiling(envelope.Length(gate) * Rate);
            float level = instrument.volume * note.volume;
            var oscillator = new Oscillator(seed);
            var filter = new LowPass();

            // Exponential glides advance by a constant ratio per block.
            int sweepSamples = (int)(instrument.sweepSeconds * Rate);
            double sweepRatio = sweepSamples > 0 ? Math.Pow(2.0, instrument.sweep / 12.0 * Block / sweepSamples) : 1.0;
            double sweepFactor = 1.0;
            bool filtered = instrument.cutoff > 0f;
            float cutoffEnd = instrument.cutoffEnd > 0f ? instrument.cutoffEnd : instrument.cutoff;
            double cutoffRatio = filtered ? Math.Pow(cutoffEnd / instrument.cutoff, (double)Block / length) : 1.0;
            double cutoff = instrument.cutoff;
            // Vibrato is small, so 2^(x/12) is taken as its first-order term.
            float vibratoDepth = instrument.vibratoSemitones * MathF.Log(2f) / 12f;

            Span<float> block = stackalloc float[Block];
            float levelAtStart = 0f;
            for (int blockStart = 0; blockStart < length; blockStart += Block)
            {
                int count = Math.Min(Block, length - blockStart);
                float t = blockStart / (float)Rate;
                float levelAtEnd = envelope.Level((blockStart + count) / (float)Rate, gate) * level;
                float levelStep = (levelAtEnd - levelAtStart) / count;

                float hz = pitches.Length == 1 ? pitches[0] : pitches[(int)(t * instrument.arpeggioHz) % pitches.Length];
                double pitch = hz * sweepFactor;
                if (blockStart < sweepSamples) sweepFactor *= sweepRatio;
                if (vibratoDepth > 0f && t > instrument.vibratoDelay)
                    pitch *= 1f + vibratoDepth * MathF.Sin(2f * MathF.PI * instrument.vibratoHz * (t - instrument.vibratoDelay));
                double step = pitch / Rate;
                float coefficient = filtered ? LowPass.Coefficient((float)cutoff) : 0f;
                cutoff *= cutoffRatio;

                Span<float> samples = block.Slice(0, count);
                oscillator.Fill(samples, instrument.wave, instrument.duty, step);
                if (filtered)
                    for (int j = 0; j < count; j++) samples[j] = filter.Next(samples[j], coefficient);

                int index = note.start + blockStart;
                for (int j = 0; j < count; j++, index++)
                {
                    if (index >= mix.Length)
                    {
                        if (!wrap) return;
                        index -= mix.Length;
                    }
                    mix[index] += samples[j] * (levelAtStart + levelStep * j);
                }
                levelAtStart = levelAtEnd;
            }
        }
    }
}
