// A one-shot sound: tones and short phrases laid on a timeline of fixed length.
namespace Quillbit.Content
{
    public sealed class SoundEffect
    {
        public readonly string name;
        public readonly float seconds;
        /// The loudness the finished effect is brought to, as RMS in dBFS.
        public readonly float levelDb;
        readonly List<Note> notes = new();

        public SoundEffect(string name, float seconds, float levelDb)
        {
            this.name = name;
            this.seconds = seconds;
            this.levelDb = levelDb;
        }

        public SoundEffect Tone(Instrument instrument, float hz, float at, float gate)
        {
            notes.Add(new Note(instrument, Samples(at), Samples(gate), new[] { hz }));
            return this;
        }

        /// A sheet played from `at`, one step every stepSeconds.
        public SoundEffect Phrase(Instrument instrument, string sheet, float stepSeconds, float at = 0f)
        {
            foreach (SheetEvent e in Sheet.Read(sheet, out _))
                notes.Add(new Note(instrument, Samples(at + e.step * stepSeconds), Samples(e.steps * stepSeconds * 0.9f), Sheet.Pitches(e.token)));
            return this;
        }

        public int sampleCount => Samples(seconds);

        public float[] Render()
        {
            var mix = new float[sampleCount];
            uint seed = StableHash.Of(name);
            foreach (Note note in notes) VoiceRenderer.Render(mix, note, seed++, wrap: false);
            return mix;
        }

        static int Samples(float s) => (int)MathF.Round(s * SampleRate.Hz);
    }
}
