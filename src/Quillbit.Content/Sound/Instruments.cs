// The band the music is played by: leads, chords, basses and a drum kit.
namespace Quillbit.Content
{
    public static class Instruments
    {
        /// A bright quarter-duty pulse that sings, with a late vibrato on held notes.
        public static readonly Instrument Lead = new Instrument
        {
            wave = Waveform.Square, duty = 0.25f, cutoff = 5200f,
            envelope = new Envelope(0.006f, 0.16f, 0.55f, 0.08f),
            vibratoSemitones = 0.18f, vibratoHz = 5.5f, vibratoDelay = 0.18f,
        };

        /// A rounder lead for calm music: a square softened by the filter.
        public static readonly Instrument SoftLead = new Instrument
        {
            wave = Waveform.Square, duty = 0.5f, cutoff = 2400f,
            envelope = new Envelope(0.012f, 0.22f, 0.5f, 0.14f),
            vibratoSemitones = 0.14f, vibratoHz = 5f, vibratoDelay = 0.2f,
        };

        /// A reedy desert lead with a wide, quick vibrato.
        public static readonly Instrument Reed = new Instrument
        {
            wave = Waveform.Square, duty = 0.35f, cutoff = 2600f,
            envelope = new Envelope(0.015f, 0.2f, 0.6f, 0.1f),
            vibratoSemitones = 0.3f, vibratoHz = 6.5f, vibratoDelay = 0.1f,
        };

        /// A flute-like triangle for sad or quiet melodies.
        public static readonly Instrument Whistle = new Instrument
        {
            wave = Waveform.Triangle,
            envelope = new Envelope(0.03f, 0.3f, 0.7f, 0.25f),
            vibratoSemitones = 0.2f, vibratoHz = 4.8f, vibratoDelay = 0.25f,
        };

        /// Chords as a fast chip arpeggio.
        public static readonly Instrument Arpeggio = new Instrument
        {
            wave = Waveform.Square, duty = 0.125f, cutoff = 3600f, arpeggioHz = 20f,
            envelope = new Envelope(0.004f, 0.4f, 0.35f, 0.06f),
        };

        /// Short plucked chord tones for broken chords.
        public static readonly Instrument Pluck = new Instrument
        {
            wave = Waveform.Square, duty = 0.125f, cutoff = 2800f, cutoffEnd = 900f,
            envelope = Envelope.Pluck(0.003f, 0.35f),
        };

        public static readonly Instrument Bass = new Instrument
        {
            wave = Waveform.Triangle,
            envelope = new Envelope(0.004f, 0.12f, 0.8f, 0.05f),
        };

        /// A punchier bass: a filtered square for driving eighths.
        public static readonly Instrument PulseBass = new Instrument
        {
            wave = Waveform.Square, duty = 0.5f, cutoff = 900f, cutoffEnd = 500f,
            envelope = new Envelope(0.003f, 0.14f, 0.45f, 0.04f),
        };

        static readonly Instrument Kick = new Instrument
        {
            wave = Waveform.Sine, sweep = -26f, sweepSeconds = 0.06f,
            envelope = Envelope.Pluck(0.002f, 0.2f),
        };

        static readonly Instrument Snare = new Instrument
        {
            wave = Waveform.Noise, cutoff = 7000f, cutoffEnd = 1800f, volume = 0.6f,
            envelope = Envelope.Pluck(0.001f, 0.15f),
        };

        static readonly Instrument Hat = new Instrument
        {
            wave = Waveform.Noise, cutoff = 14000f, volume = 0.3f,
            envelope = Envelope.Pluck(0.001f, 0.035f),
        };

        static readonly Instrument OpenHat = new Instrument
        {
            wave = Waveform.Noise, cutoff = 12000f, volume = 0.22f,
            envelope = Envelope.Pluck(0.001f, 0.16f),
        };

        /// k kick, s snare, h closed hat, o open hat.
        public static readonly IReadOnlyDictionary<string, Drum> Kit = new Dictionary<string, Drum>
        {
            ["k"] = new Drum(Kick, 150f),
            ["s"] = new Drum(Snare, SampleRate.Hz),
            ["h"] = new Drum(Hat, SampleRate.Hz),
            ["o"] = new Drum(OpenHat, SampleRate.Hz),
        };
    }
}
