// For screenshots and tuning only: a stage set up to show one moment — the character kept alive, the spawner
// started at a chosen enemy level, extra skills from the start and the first card of every level-up taken, and
// then a forced win, loss or pause.
namespace Quillbit.AddOns
{
    public sealed partial class DebugScenario : MonoBehaviour
    {
        public bool b_invulnerable;
        /// The enemy level the spawner starts at, with a spawn due; below 0, the stage's own start.
        public int i_startLevel = -1;
        public List<SkillScObject> list_extraSkills = new List<SkillScObject>();
        /// Seconds of running stage before the boss's hit points are taken, the character's are, or the pause
        /// button is pressed; below 0, never.
        public float f_winAfter = -1f;
        public float f_loseAfter = -1f;
        public float f_pauseAfter = -1f;

        float runningTime;
        bool started, won, lost, paused;

        // Built after the character and the spawner, so their own starts have run.
        protected override void Start()
        {
            GameContral stage = GameContral._gameContral;
            foreach (SkillScObject skill in list_extraSkills)
            {
                if (!stage.list_currentAllSkill.Contains(skill)) stage.list_currentAllSkill.Add(skill);
                skill.GetTheSkill();
            }
            if (i_startLevel < 0) return;
            SpawEnemy spawner = SpawEnemy._spawEnemy;
            SpawEnemy.i_enemyLevel = i_startLevel;
            spawner.f_spawnTime = spawner.list_spawnInterval[i_startLevel];
        }

        protected override void Update()
        {
            CharacterContral character = CharacterContral._characterContral;
            if (b_invulnerable && !lost) character.f_currentHP = character.f_maxHP;
            // Counts on through the frozen stage after a win.
            started |= GameContral.b_gameStart;
            if (!started) return;
            runningTime += Time.deltaTime;
            TakeFirstCard();

            BossContral boss = SpawEnemy._spawEnemy._bossContral;
            if (!won && f_winAfter >= 0f && runningTime >= f_winAfter && IsAlive(boss))
            {
                boss.f_currentHP = 0f;
                won = true;
            }
            if (!lost && f_loseAfter >= 0f && runningTime >= f_loseAfter)
            {
                character.f_currentHP = 0f;
                lost = true;
            }
            if (!paused && f_pauseAfter >= 0f && runningTime >= f_pauseAfter)
            {
                FindPause().Paues();
                paused = true;
            }
        }

        static void TakeFirstCard()
        {
            UIBase hud = UIBase._UIBase;
            if (!hud.obj_selectSkill.activeSelf) return;
            hud.obj_selectSkill.transform.Find("Card1").GetComponent<UISkillTips>().GetSkill1();
            hud.CloseRandomSkillUI();
        }

        static UIPause FindPause() => UIBase._UIBase.transform.Find("Pause").GetComponent<UIPause>();
    }
}
