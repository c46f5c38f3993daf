// A looping piece of music: parts on one tempo, rendered so that its end runs straight into its start.
namespace Quillbit.Content
{
    public sealed class Track
    {
        public string name;
        public float bpm;
        /// The loudness the finished track is brought to, as RMS in dBFS.
        public float levelDb = -20f;
        public Part[] parts;

        /// The loop's length in samples, read from the sheets without rendering.
        public int SampleCount()
        {
            Read(out int length);
            return length;
        }

        public float[] Render()
        {
            var sheets = Read(out int length);

            var notes = new List<Note>[parts.Length];
            for (int p = 0; p < parts.Length; p++)
            {
                (List<SheetEvent> events, int stepSamples, int samples) = sheets[p];
                if (length % samples != 0) throw new FormatException($"{name}: part {p} does not fit the track's length a whole number of times");
                notes[p] = new List<Note>();
                for (int start = 0; start < length; start += samples)
                    foreach (SheetEvent e in events) notes[p].Add(parts[p].NoteFor(e, start + e.step * stepSamples, stepSamples));
            }

            // Parts render side by side into buffers of their own and are summed in order, so the result never varies.
            uint seed = StableHash.Of(name);
            var partMixes = new float[parts.Length][];
            System.Threading.Tasks.Parallel.For(0, parts.Length, p =>
            {
                var partMix = new float[length];
                uint noteSeed = seed + (uint)p * 100003u;
                foreach (Note note in notes[p]) VoiceRenderer.Render(partMix, note, noteSeed++, wrap: true);
                partMixes[p] = partMix;
            });

            float[] mix = partMixes[0];
            for (int p = 1; p < parts.Length; p++)
                for (int i = 0; i < length; i++) mix[i] += partMixes[p][i];
            return mix;
        }

        // Every step is a whole number of sixteenths, so all parts share one sample grid and the loop is exact.
        (List<SheetEvent> events, int stepSamples, int samples)[] Read(out int length)
        {
            int sixteenth = (int)Math.Round(SampleRate.Hz * 15.0 / bpm);
            var sheets = new (List<SheetEvent> events, int stepSamples, int samples)[parts.Length];
            length = 0;
            for (int p = 0; p < parts.Length; p++)
            {
                List<SheetEvent> events = Sheet.Read(parts[p].sheet, out int steps);
                int stepSamples = sixteenth * (4 / parts[p].stepsPerBeat);
                sheets[p] = (events, stepSamples, steps * stepSamples);
                length = Math.Max(length, steps * stepSamples);
            }
            return sheets;
        }
    }
}
