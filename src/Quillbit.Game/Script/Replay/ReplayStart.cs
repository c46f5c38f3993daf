// Sets a fresh engine up exactly as a recorded run began: the recorded preference store (kept in memory, so nothing
// of the replay reaches the disk), the menu booted for the progress store, the progress as it stood, then the random
// state and the clock of that moment and the stage itself.
using System.IO;

namespace Quillbit.Game
{
    public static class ReplayStart
    {
        /// ReplayFileException when the recording cannot be played here; the engine may be reset by then.
        public static ReplayPlayer Begin(ReplayRecord record, Action registerScenes)
        {
            ReplayPlayer.KeysOf(record.list_keyNames);
            Save save;
            try
            {
                save = JsonUtility.FromJson<Save>(record.s_saveRecord);
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or ArgumentException or InvalidOperationException)
            {
                save = null;
            }
            if (save == null) throw new ReplayFileException("the replay is damaged (its progress record cannot be read)");

            EngineLoop.Reset();
            registerScenes();
            if (!SceneManager.IsRegistered(record.s_scene))
                throw new ReplayFileException($"the replay is of a stage this version does not have ({record.s_scene})");
            try
            {
                PlayerPrefs.Detach(record.prefs);
            }
            catch (InvalidDataException)
            {
                throw new ReplayFileException("the replay is damaged (its preferences cannot be read)");
            }
            EngineLoop.Boot(StageRecords.MainMenuScene);
            GameDate date = GameDate._gameDate;
            date.SetLoadDate(save);
            date.i_chSelectID = record.i_character;
            date.i_loseNum = record.i_loseNum;
            date.b_wuDi = record.b_invincible;

            Random.state = record.randomState;
            EngineLoop.SetClock(record.clock);
            EngineLoop.Boot(record.s_scene);
            return new ReplayPlayer(record);
        }
    }
}
