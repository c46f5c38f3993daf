// Reads a part written like a tracker sheet: one token a step, "-" holds the note before, "." rests, "|" ends a bar
// (all bars must be equally long, which catches a dropped step). A token is a note ("C5", "F#3"), a chord
// ("A3+C4+E4") or a drum letter.
namespace Quillbit.Content
{
    public static class Sheet
    {
        public static List<SheetEvent> Read(string text, out int totalSteps)
        {
            var events = new List<SheetEvent>();
            int step = 0;
            int held = -1; // index in events of the note a "-" would extend
            int barStart = 0, barLength = -1;
            foreach (string token in text.Split((char[])null, StringSplitOptions.RemoveEmptyEntries))
            {
                if (token == "|")
                {
                    if (barLength < 0) barLength = step - barStart;
                    else if (step - barStart != barLength)
                        throw new FormatException($"the bar ending at step {step} has {step - barStart} steps, not {barLength}");
                    barStart = step;
                    continue;
                }
                if (token == "-")
                {
                    if (held < 0) throw new FormatException($"a hold at step {step} follows no note");
                    SheetEvent e = events[held];
                    events[held] = new SheetEvent(e.step, e.steps + 1, e.token);
                }
                else if (token == ".") held = -1;
                else
                {
                    events.Add(new SheetEvent(step, 1, token));
                    held = events.Count - 1;
                }
                step++;
            }
            totalSteps = step;
            return events;
        }

        /// The frequencies of a note or chord token.
        public static float[] Pitches(string token) => token.Split('+').Select(Pitch.Hz).ToArray();
    }
}
