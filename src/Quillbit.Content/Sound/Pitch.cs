// Note names as a music sheet writes them ("A4", "F#3", "Bb2") turned into frequencies, A4 = 440 Hz.
namespace Quillbit.Content
{
    public static class Pitch
    {
        static readonly int[] LetterSemitones = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G, from C

        public static float Hz(string name)
        {
            int letter = name[0] - 'A';
            if (letter < 0 || letter > 6) throw new FormatException($"'{name}' is not a note");
            int semitone = LetterSemitones[letter];
            int at = 1;
            if (at < name.Length && name[at] == '#') { semitone++; at++; }
            else if (at < name.Length && name[at] == 'b') { semitone--; at++; }
            if (!int.TryParse(name.AsSpan(at), out int octave)) throw new FormatException($"'{name}' has no octave");
            int midi = 12 * (octave + 1) + semitone;
            return 440f * MathF.Pow(2f, (midi - 69) / 12f);
        }
    }
}
