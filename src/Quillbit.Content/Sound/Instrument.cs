// How a note sounds: waveform, envelope, level, filter, pitch sweep, vibrato and chord arpeggio.
namespace Quillbit.Content
{
    public sealed class Instrument
    {
        public Waveform wave = Waveform.Square;
        /// The high share of a square's cycle: 0.5 is hollow, 0.125 thin and nasal.
        public float duty = 0.5f;
        public Envelope envelope = new Envelope(0.005f, 0.1f, 0.6f, 0.05f);
        public float volume = 1f;
        /// Low-pass cutoff at the note's start and end (Hz, moving exponentially between); 0 leaves the sound unfiltered.
        public float cutoff, cutoffEnd;
        /// The pitch glides this many semitones over sweepSeconds, then stays.
        public float sweep, sweepSeconds;
        public float vibratoSemitones, vibratoHz = 5.5f, vibratoDelay;
        /// A chord's notes played in turn at this rate, as chip music does; 0 sounds them together.
        public float arpeggioHz;
    }
}
