// One note to render: what plays it, where it starts, how long it is held, its pitches (several for a chord) and its level.
namespace Quillbit.Content
{
    public readonly struct Note
    {
        public readonly Instrument instrument;
        public readonly int start;
        public readonly int gate;
        public readonly float[] hz;
        /// Multiplies the instrument's own volume.
        public readonly float volume;

        public Note(Instrument instrument, int start, int gate, float[] hz, float volume = 1f)
        {
            this.volume = volume;
            this.instrument = instrument;
            this.start = start;
            this.gate = gate;
            this.hz = hz;
        }
    }
}
