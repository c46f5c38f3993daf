// Saves the progress record in a tight loop through the game's own save path and prints "saved N" after each save
// returns, so that a test can kill it at any moment and know which record was last finished.
// Usage: Quillbit.SaveCrasher DATA_DIR
using System;
using Quillbit.Engine;
using Quillbit.Game;

namespace Quillbit.SaveCrasher
{
    public static class Program
    {
        public static void Main(string[] args)
        {
            Application.SetDataDirectory(args[0]);
            GameDate store = CrashProgress.Boot();
            int n = store.i_score;
            Console.Out.WriteLine("loaded " + n);
            while (true)
            {
                n++;
                CrashProgress.Fill(store, n);
                store.WxSave();
                Console.Out.WriteLine("saved " + n);
            }
        }
    }
}
