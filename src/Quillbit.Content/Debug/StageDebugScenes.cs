// For screenshots and tuning only: stages set up to show one moment — a busy fight, the boss, a win, a loss, a pause.
namespace Quillbit.Content
{
    public static class StageDebugScenes
    {
        /// Stage 1 with a pilot that keeps the character in the air.
        public const string FlightScene = "debug_Stage_01_Flight";
        /// Stage 1 flown by the pilot, with a level-up forced one second after the start.
        public const string SkillChoiceScene = "debug_Stage_01_SkillChoice";
        public const string WinScene = "debug_Stage_01_Win";
        public const string LoseScene = "debug_Stage_01_Lose";
        public const string PauseScene = "debug_Stage_01_Pause";

        /// A stage one level below its boss, the character armed and kept alive, chasing enemies.
        public static string FightScene(StageBalance stage) => "debug_Stage_0" + (stage.index + 1) + "_Fight";
        /// A stage whose boss arrives at once.
        public static string BossScene(StageBalance stage) => "debug_Stage_0" + (stage.index + 1) + "_Boss";

        public static void Register()
        {
            foreach (StageBalance stage in StageSheet.All)
            {
                StageBalance s = stage;
                // The fight keeps a light kit, so the field fills up; the boss meets the heavy one.
                SceneManager.Register(FightScene(s), () => BuildDebug(s, s.MaxLevel - 1, d => d.list_extraSkills.RemoveRange(1, d.list_extraSkills.Count - 1)));
                SceneManager.Register(BossScene(s), () => BuildDebug(s, s.MaxLevel, d => { }));
            }
            SceneManager.Register(FlightScene, () => BuildWithPilot(-1f));
            SceneManager.Register(SkillChoiceScene, () => BuildWithPilot(1f));
            SceneManager.Register(WinScene, () => BuildDebug(StageSheet.Meadow, StageSheet.Meadow.MaxLevel, d => d.f_winAfter = 7f));
            SceneManager.Register(LoseScene, () => BuildDebug(StageSheet.Meadow, 2, d =>
            {
                d.b_invulnerable = false;
                d.f_loseAfter = 5f;
            }));
            SceneManager.Register(PauseScene, () => BuildDebug(StageSheet.Meadow, 3, d => d.f_pauseAfter = 6f));
        }

        static void BuildWithPilot(float levelUpAfter)
        {
            StageScene.Build(StageSheet.Meadow);
            Pilot(new GameObject("DebugPilot")).f_levelUpAfter = levelUpAfter;
        }

        // Armed with a blaster, short lasers, missiles and two orbit blades besides the character's own weapon.
        static void BuildDebug(StageBalance stage, int startLevel, Action<DebugScenario> adjust)
        {
            StageScene.Build(stage);
            var debug = new GameObject("Debug");
            Pilot(debug).b_chase = true;
            DebugScenario scenario = debug.AddComponent<DebugScenario>();
            scenario.b_invulnerable = true;
            scenario.i_startLevel = startLevel;
            scenario.list_extraSkills.AddRange(new SkillScObject[]
            {
                SkillAssets.Get<SkillScObjectBullet>(), SkillAssets.Get<SkillScObjectShortLaser>(),
                SkillAssets.Get<SkillScObjectMisslle>(), SkillAssets.Get<SkillScObjectAround>(), SkillAssets.Get<SkillScObjectAround>(),
            });
            adjust(scenario);
        }

        static DebugPilot Pilot(GameObject holder)
        {
            DebugPilot pilot = holder.AddComponent<DebugPilot>();
            pilot.s_flapTrigger = CharacterTemplates.FlapTrigger;
            pilot.f_rightEdge = World.HalfWidth;
            return pilot;
        }
    }
}
