// The plain boss: fades in to its entry point, patrols between two heights while its firing routine shoots,
// and at 0 hit points plays its die animation, pays out once and wins the stage.
namespace Quillbit.Game
{
    public partial class BossContral : EnemyContral
    {
        public Vector3 v3_moveDir;
        public float f_fireInterval;
        public float f_fireTime;
        public GameObject obj_bullet;
        public float f_flyAreaX;
        public float f_flyAreaX2;
        public float f_flyAreaY;
        public float f_flyAreaY2;
        public Vector3 v3_bronPoint;
        public float f_bornPosX;
        public float f_bornPosY;
        public float f_bornTime;
        public SpriteRenderer sp_sprite;
        public float f_alpha;
        public string s_animDie = "";
        public string s_animAttack = "";
        public string s_animIdle = "";
        public Animator _animator;
        public bool b_animDo;
        public BossStateMachine _bossCurrentState;
        public BossStateIdle _bossStateIdle;
        public BossStateAttack _bossStateAttack;
        public BossStateBorn _bossStateBorn;
        public BossStateDie _bossStateDie;

        [NonSerialized] internal bool b_deathActionsDone;

        public override void SetUp()
        {
            base.SetUp();
            _bossStateIdle = new BossStateIdle();
            _bossStateAttack = new BossStateAttack();
            _bossStateBorn = new BossStateBorn();
            _bossStateDie = new BossStateDie();
            _bossCurrentState = _bossStateBorn;
            sp_sprite.color = new Color(1f, 1f, 1f, 0f);
        }

        protected override void Update() => _bossCurrentState.SMUpDate(this);

        // Replaces the ordinary enemy's velocity and death check; the boss moves only by its states' translations.
        protected override void FixedUpdate()
        {
            _bossCurrentState.SMFixUpDate(this);
            if (f_currentHP > 0f) _bossStateAttack.SMFixUpDate(this);
        }

        public void InstantiateBullet() => Instantiate(obj_bullet, transform.position, 0f, null);

        // The slanted shots keep the template's X, so their longer direction makes them faster than the straight one.
        public void Instantiate3Bullet()
        {
            Vector3 position = transform.position;
            Instantiate(obj_bullet, position, 0f, null);
            Instantiate(obj_bullet, position, 0f, null).GetComponent<BossBulletContral>().v3_moveDir.y = 0.8f;
            Instantiate(obj_bullet, position, 0f, null).GetComponent<BossBulletContral>().v3_moveDir.y = -0.8f;
        }

        // A stage already lost stays lost; a win repeated after the win (the die animation's event) only plays it again.
        public void YouWin()
        {
            if (GameContral.b_gameOver) return;
            UIBase._UIBase.obj_UIYouWin.SetActive(true);
            UIWinORLose._uiWinOrLose.ShowScore();
            GameContral stage = GameContral._gameContral;
            stage.AudioPlay(stage.audio_BGM, stage.a_winBGM, false);
            GameContral.b_gameWin = true;
            GameContral.b_gameStart = false;
            GameContral.b_gameStop = true;
            GameContral.f_gameSpeed = 0f;
        }
    }
}
