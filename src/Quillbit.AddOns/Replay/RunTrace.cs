// The run's values frame by frame, kept as changes: a field is written down only on the frames it changed.
namespace Quillbit.AddOns
{
    public sealed class RunTrace
    {
        public readonly struct Change
        {
            public readonly int frame, field;
            public readonly string value;

            public Change(int frame, int field, string value)
            {
                this.frame = frame;
                this.field = field;
                this.value = value;
            }
        }

        public readonly List<Change> changes = new List<Change>();
        readonly string[] last = new string[RunValues.Names.Length];

        /// The values after this frame, counted from 0; frames must come in order.
        public void Add(int frame, RunValues values)
        {
            for (int f = 0; f < last.Length; f++)
            {
                string v = values[f];
                if (v == last[f]) continue;
                last[f] = v;
                changes.Add(new Change(frame, f, v));
            }
        }

        public void AddRaw(Change change)
        {
            changes.Add(change);
            last[change.field] = change.value;
        }

        public RunTrace Until(int frame)
        {
            var until = new RunTrace();
            foreach (Change c in changes)
                if (c.frame <= frame) until.AddRaw(c);
            return until;
        }

        /// The values after the given frame.
        public RunValues At(int frame)
        {
            var at = new RunValues();
            foreach (Change c in changes)
            {
                if (c.frame > frame) break;
                at.values[c.field] = c.value;
            }
            return at;
        }
    }
}
