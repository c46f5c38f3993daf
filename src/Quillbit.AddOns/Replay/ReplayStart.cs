// Sets a fresh engine up exactly as a recorded run began: the recorded preference store (kept in memory, so nothing
// of the replay reaches the disk), the menu booted for the progress store, the progress as it stood, then the random
// state and the clock of that moment and the stage itself.
using System.IO;

namespace Quillbit.AddOns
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
            if (record.i_character < 0 || record.i_character >= date.list_allCH.Count)
                throw new ReplayFileException($"the replay is of a character this version does not have ({record.i_character})");
            date.SetLoadDate(save);
            date.i_chSelectID = record.i_character;
            date.i_loseNum = record.i_loseNum;
            date.b_wuDi = record.b_invincible;
            DailyFlight.Replaying(record.s_daily);

            // The stage runs at the recorded speed, whatever this session's setting or command line says.
            GameSpeed.sessionPercent = record.i_gameSpeed;
            Random.state = record.randomState;
            EngineLoop.SetClock(record.clock);
            EngineLoop.Boot(record.s_scene);
            // The stage's records and the shelf go by the recorded stage: it must be the one the scene plays.
            if (!Object.IsAlive(GameContral._gameContral) || GameContral._gameContral.i_stageID != record.i_stage)
                throw new ReplayFileException($"the replay is damaged (its stage {record.i_stage} is not the stage its scene {record.s_scene} plays)");
            return new ReplayPlayer(record);
        }
    }
}
