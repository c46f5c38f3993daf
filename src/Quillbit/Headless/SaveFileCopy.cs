// The preference file as a batch of headless runs found it, to start every run from and to leave behind: its bytes,
// or that there was none. Putting it back also makes the store read it again.
using System.IO;
using Quillbit.Engine;

namespace Quillbit
{
    public sealed class SaveFileCopy
    {
        readonly string directory, path;
        readonly byte[] bytes;

        SaveFileCopy(string directory)
        {
            this.directory = directory;
            path = Path.Combine(directory, PlayerPrefs.FileName);
            bytes = File.Exists(path) ? File.ReadAllBytes(path) : null;
        }

        public static SaveFileCopy Take() => new SaveFileCopy(Application.persistentDataPath);

        public void PutBack()
        {
            if (bytes == null)
            {
                File.Delete(path);
            }
            else
            {
                // Whole or not at all, as the store itself writes it.
                string temporary = path + ".tmp";
                File.WriteAllBytes(temporary, bytes);
                File.Move(temporary, path, overwrite: true);
            }
            Application.SetDataDirectory(directory);
        }
    }
}
