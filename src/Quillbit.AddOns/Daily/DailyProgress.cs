// The score a daily flight in the air has reached, written now and then to a small file of its own beside the
// store: one line, "<flight> <score> <seconds>". It is written whole (a temporary file renamed over it) but not
// flushed to the disk: the store's own save waits for the disk, a stall a flight in the air should not have, and
// what a crash of the game must not lose is in the system's hands once written. Read back on the next start only for
// the flight its mark names.
using System.Globalization;
using System.IO;

namespace Quillbit.AddOns
{
    public static class DailyProgress
    {
        public const string FileName = "daily-progress.txt";

        static string PathOf => Path.Combine(Application.persistentDataPath, FileName);

        public static void Write(string flight, int score, float seconds)
        {
            if (!Application.dataDirectoryWritable) return;
            string path = PathOf, temporary = path + ".tmp";
            try
            {
                File.WriteAllText(temporary, string.Create(CultureInfo.InvariantCulture, $"{flight} {score} {seconds:R}"));
                File.Move(temporary, path, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The mark keeps the score of the last save; nothing else is at stake.
            }
        }

        /// The score and time written for that flight; false when none was, or the file is not this game's.
        public static bool Read(string flight, out int score, out float seconds)
        {
            score = 0;
            seconds = 0f;
            string[] parts;
            try
            {
                FileInfo file = new FileInfo(PathOf);
                if (!file.Exists || file.Length > 256) return false;
                parts = File.ReadAllText(file.FullName).Split(' ');
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
            return parts.Length == 3 && parts[0] == flight
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out score) && score <= GameDate.MaxSavedScore
                && float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out seconds)
                && float.IsFinite(seconds) && seconds >= 0f;
        }

        public static void Clear()
        {
            try
            {
                File.Delete(PathOf);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
