// Ad settings for one test: environment variables and an ads.json in the data directory, all removed afterwards.
using System.IO;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Clears on creation as well as on disposal, so a test starts blank even if the machine has
    /// these variables set or an earlier run left its file behind.
    /// </summary>
    public sealed class AdTestEnvironment : IDisposable
    {
        /// <summary>
        /// Clear removes only what is listed here; a variable missing from this array would leak
        /// into later tests.
        /// </summary>
        static readonly string[] Variables =
        {
            AdSettings.MediaIdVariable, AdSettings.MediaKeyVariable, AdSettings.ClientIdVariable,
            AdSettings.BannerSpaceIdVariable, AdSettings.RewardSpaceIdVariable,
        };

        public static string FilePath => Path.Combine(Application.persistentDataPath, AdSettings.FileName);

        public AdTestEnvironment() => Clear();

        public void Set(string variable, string value) => Environment.SetEnvironmentVariable(variable, value);

        public void WriteFile(string text) => File.WriteAllText(FilePath, text);

        public void Dispose() => Clear();

        static void Clear()
        {
            // Setting a variable to null deletes it.
            foreach (string variable in Variables) Environment.SetEnvironmentVariable(variable, null);
            if (File.Exists(FilePath)) File.Delete(FilePath);
        }
    }
}
