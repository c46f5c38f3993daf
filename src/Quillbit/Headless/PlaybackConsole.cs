// The console of a headless playback: the game's own log lines stay off standard error, which carries only errors
// and the verdict, and the player's preference store comes back afterwards, since a replay plays on a copy in memory.
using System;
using System.IO;
using Quillbit.Engine;

namespace Quillbit
{
    public static class PlaybackConsole
    {
        public static int Run(Func<TextWriter, int> play)
        {
            TextWriter errors = Console.Error;
            Console.SetError(TextWriter.Null);
            Debug.LogSink = (level, text) => { if (level == "Error") errors.WriteLine("error: " + text); };
            try
            {
                return play(errors);
            }
            finally
            {
                Debug.LogSink = null;
                PlayerPrefs.Reattach();
                Console.SetError(errors);
            }
        }
    }
}
