// Plays a recording on the real scenes, as the headless replay does, with the log's errors kept.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public static class Replays
    {
        /// Runs every recorded frame; the change is made once the engine stands where the run began.
        public static ReplayPlayer Play(ReplayRecord record, Action change = null!)
        {
            var errors = new List<string>();
            // A replay chooses the session's game speed; the tests after this one are sessions of their own.
            int sessionGameSpeed = GameSpeed.sessionPercent;
            Debug.LogSink = (level, message) => { if (level == "Error") errors.Add(message); };
            try
            {
                ReplayPlayer player = ReplayStart.Begin(record, GameContent.Register);
                change?.Invoke();
                for (int frame = 0; !player.finished; frame++)
                {
                    Assert.True(frame <= record.list_frames.Count + 1, "the replay ran past its recording");
                    EngineLoop.RunFrame(0f);
                }
                Assert.Empty(errors);
                return player;
            }
            finally
            {
                Debug.LogSink = null;
                PlayerPrefs.Reattach();
                GameSpeed.sessionPercent = sessionGameSpeed;
            }
        }

        /// A recording the game must refuse: the refusal, with the session's store and speed as they were.
        public static ReplayFileException Refused(ReplayRecord record)
        {
            int sessionGameSpeed = GameSpeed.sessionPercent;
            try
            {
                return Assert.Throws<ReplayFileException>(() => ReplayStart.Begin(record, GameContent.Register));
            }
            finally
            {
                PlayerPrefs.Reattach();
                GameSpeed.sessionPercent = sessionGameSpeed;
            }
        }

        /// Written out and read back, as a file would be.
        public static ReplayRecord ThroughFile(ReplayRecord record) => ReplayFile.Read(ReplayFile.Write(record));
    }
}
