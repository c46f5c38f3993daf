// One line of a track: a sheet played by an instrument (or by a drum kit), at a number of steps per beat.
// A part shorter than its track repeats.
namespace Quillbit.Content
{
    public sealed class Part
    {
        public Instrument instrument;
        /// Drum letters to drums; when set, the sheet holds drum letters instead of notes.
        public IReadOnlyDictionary<string, Drum> kit;
        /// 1, 2 or 4: quarter, eighth or sixteenth notes.
        public int stepsPerBeat = 2;
        /// The share of its written length a note is held, before its release.
        public float articulation = 0.9f;
        /// This part's level in its track's mix.
        public float volume = 1f;
        public string sheet;

        public Note NoteFor(in SheetEvent e, int start, int stepSamples)
        {
            int gate = (int)(e.steps * stepSamples * articulation);
            if (kit == null) return new Note(instrument, start, gate, Sheet.Pitches(e.token), volume);
            if (!kit.TryGetValue(e.token, out Drum drum)) throw new FormatException($"no drum '{e.token}' in the kit");
            return new Note(drum.instrument, start, gate, new[] { drum.hz }, volume);
        }
    }
}
