// The controller of one stage: the stage flags every subsystem reads, the skill pools, kill score, the stage clock and the stage's audio.
namespace Quillbit.Game
{
    public partial class GameContral : MonoBehaviour
    {
        public static GameContral _gameContral;
        /// <summary>
        /// The static flags and the speed outlive a scene change, so they carry the last stage's
        /// values until Start resets them.
        /// </summary>
        public static bool b_gameStart;
        public static bool b_gameOver;
        public static bool b_gameWin;
        public static bool b_gameStop;
        /// <summary>
        /// Factor on stage time: the clock, the countdown, the spawn and level timers and the
        /// enemies' speed multiply by it, so 0 holds them without touching Time.timeScale.
        /// </summary>
        public static float f_gameSpeed = 1f;
        public static int i_score;

        /// Lost or won: the first end stands. After it no skill choice opens, nothing thaws the stage and the other
        /// end does not follow (the win flag itself is never reset, so it cannot tell).
        public static bool StageEnded => b_gameOver || b_gameStop;

        public GameObject obj_AllUi;
        /// <summary>
        /// These lists hold the loaded assets themselves, not copies, so a level changed through
        /// one list shows wherever the same asset is used.
        /// </summary>
        public List<SkillScObject> list_allSkillScObj = new List<SkillScObject>();
        public List<SkillScObject> list_currentAllSkill = new List<SkillScObject>();
        public List<SkillScObject> list_bulletScObj = new List<SkillScObject>();
        public List<SkillScObject> list_grenadeScObj = new List<SkillScObject>();
        public List<SkillScObject> list_aroundScObj = new List<SkillScObject>();
        public List<SkillScObject> list_laserScObj = new List<SkillScObject>();
        public List<SkillScObject> list_misslleScObj = new List<SkillScObject>();
        public List<SkillScObject> list_daoGuang = new List<SkillScObject>();
        public List<SkillScObject> list_dart = new List<SkillScObject>();
        public List<SkillScObject> list_shortLaser = new List<SkillScObject>();
        /// <summary>
        /// The two indexes into list_allSkillScObj that RandomSkill last drew.
        /// </summary>
        public int i_randomSkill1;
        public int i_randomSkill2;
        public GameObject obj_effectParent;
        public int i_stageID;
        /// <summary>
        /// Stage-clock seconds, advanced only in FixedUpdate; RunSummary reads its run time from
        /// here.
        /// </summary>
        public float f_gameTime;
        public AudioSource audio_sound;
        public AudioSource audio_soundHit;
        public AudioSource audio_BGM;
        public AudioClip a_bulletAudio;
        public AudioClip a_laser;
        public AudioClip a_shortLaser;
        public AudioClip a_daoGuang;
        public AudioClip a_bulletHitAudio;
        public AudioClip a_die;
        public AudioClip a_battleBGM;
        public AudioClip a_winBGM;
        public AudioClip a_loseBGM;

        protected override void Awake()
        {
            // A controller destroyed with its scene no longer counts as alive, so the next stage's
            // controller takes its place. RunSummary notices the new reference and clears its
            // totals, and the run-started event is raised only for the controller that takes over.
            if (!IsAlive(_gameContral))
            {
                _gameContral = this;
                StageEvents.RaiseRunStarted(this);
            }
            if (!obj_AllUi.activeSelf) obj_AllUi.SetActive(true);

            // Every list must be filled before the resets below, which reach only the skills
            // already in a list.
            AddSkillList("Skill/InitialSkill", list_allSkillScObj);
            AddSkillList("Skill/BulletSkill", list_bulletScObj);
            AddSkillList("Skill/GrenadeSkill", list_grenadeScObj);
            AddSkillList("Skill/AroundSkill", list_aroundScObj);
            AddSkillList("Skill/LaserSkill", list_laserScObj);
            AddSkillList("Skill/MisslleSkill", list_misslleScObj);
            AddSkillList("Skill/DaoGuangSkill", list_daoGuang);
            AddSkillList("Skill/Dart", list_dart);
            AddSkillList("Skill/ShortLaser", list_shortLaser);

            // Skill assets are shared for the whole run, so their levels still hold the last stage's values.
            LevelReset(list_allSkillScObj);
            LevelReset(list_bulletScObj);
            LevelReset(list_grenadeScObj);
            LevelReset(list_aroundScObj);
            LevelReset(list_laserScObj);
            LevelReset(list_misslleScObj);
            LevelReset(list_daoGuang);
            LevelReset(list_dart);
            LevelReset(list_shortLaser);

            obj_effectParent = new GameObject("Effect");
        }

        /// <summary>
        /// Resets the statics that Awake leaves alone. Without it a stage entered after a loss
        /// would count as ended at once, and one entered at speed 0 would stand still.
        /// </summary>
        protected override void Start()
        {
            Application.targetFrameRate = 60;
            b_gameOver = false;
            b_gameStart = false;
            b_gameStop = false;
            f_gameSpeed = 1f;
            SoundContral();
            i_score = 0;
            audio_BGM.clip = a_battleBGM;
        }

        protected override void FixedUpdate()
        {
            // Counts only once the countdown has started the stage: at speed 0.5, ten seconds of
            // physics time add five.
            if (b_gameStart) f_gameTime += Time.fixedDeltaTime * f_gameSpeed;
        }

        /// <summary>
        /// Appends to the list, so entries it already holds stay in front of the loaded ones.
        /// </summary>
        public void AddSkillList(string folder, List<SkillScObject> list)
        {
            list.AddRange(Resources.LoadAll<SkillScObject>(folder));
        }

        /// <summary>
        /// Level 0 means not yet held; the skill cards read it as a new weapon.
        /// </summary>
        public void LevelReset(List<SkillScObject> list)
        {
            foreach (SkillScObject skill in list) skill.i_level = 0;
        }

        /// <summary>
        /// Draws two different skills to offer. The upper bound of Random.Range is exclusive for
        /// integers, so both indexes stay below n.
        /// </summary>
        public void RandomSkill()
        {
            int n = list_allSkillScObj.Count;
            // With a single skill the loop below could never find a second index and would hang,
            // so both stay 0. On an empty list 0 points at no entry, so a caller must check the
            // count before indexing.
            if (n < 2)
            {
                i_randomSkill1 = 0;
                i_randomSkill2 = 0;
                return;
            }
            i_randomSkill1 = Random.Range(0, n);
            // Redraws only the second index until it differs from the first; with three skills,
            // one draw in three is repeated on average.
            do i_randomSkill2 = Random.Range(0, n);
            while (i_randomSkill2 == i_randomSkill1);
        }

        /// <summary>
        /// Pays the base score plus a bonus of f_scoreUP per score level, adding the bought level
        /// to the character's own. For 25 points, a rate of 0.1 and levels 2 and 1, the bonus is
        /// 2.5 × 3 = 7.5, cut to 7, so 32 is added. With both levels 0 only the base is paid.
        /// </summary>
        public void GetScore(int enemyScore)
        {
            GameDate gameDate = GameDate._gameDate;
            float bonus = gameDate.f_scoreUP * enemyScore;
            bonus *= gameDate.i_scoreLV + CharacterContral._characterContral._CHIDTips.i_scoreLV;
            i_score += enemyScore + (int)bonus;
        }

        /// <summary>
        /// Copies the volumes once per call, so a later change in GameDate is not heard on these
        /// sources until this runs again.
        /// </summary>
        public void SoundContral()
        {
            audio_sound.volume = GameDate._gameDate.f_soundVolume;
            audio_BGM.volume = GameDate._gameDate.f_BGMVolume;
        }

        /// <summary>
        /// Replaces the source's own clip and so cuts off what that source was playing, unlike
        /// PlayOneShot, which layers sounds. Looping can be set after Play because it matters only
        /// when the clip reaches its end.
        /// </summary>
        public void AudioPlay(AudioSource source, AudioClip clip, bool loop)
        {
            source.clip = clip;
            source.Play();
            source.loop = loop;
        }
    }
}
