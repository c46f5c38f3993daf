// Every stage of a session is recorded: each finished run goes to the replays folder as its stage's last (and
// best, when it is), a ranked daily flight to the daily folder instead, and to the --record file too. A demo is not the player's run: it goes to the --record file only.
using System;
using System.IO;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    public static class SessionRecording
    {
        /// True once a run could not be written to the --record file; the game then ends with code 1.
        public static bool recordFailed { get; private set; }

        public static ReplayRecorder Install(string? recordPath)
        {
            ReplayRecorder recorder = ReplayRecorder.Install();
            recorder.onFinished = run =>
            {
                if (run.s_daily != "") DailyShelf.Keep(run);
                else if (!run.b_demo) ReplayShelf.Keep(run);
                if (recordPath != null && !TryWrite(run, recordPath, Console.Error)) recordFailed = true;
            };
            return recorder;
        }

        public static bool TryWrite(ReplayRecord run, string path, TextWriter errors)
        {
            try
            {
                ReplayFile.Save(run, path);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                errors.WriteLine($"--record: {path}: cannot be written ({e.Message})");
                return false;
            }
        }
    }
}
