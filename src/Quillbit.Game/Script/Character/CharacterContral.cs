// The player character: builds the selected roster body, flaps against a fixed gravity, dies on land or at
// zero hit points, levels up from experience and holds every weapon stat that skills change.
namespace Quillbit.Game
{
    public partial class CharacterContral : ContralBase
    {
        /// <summary>
        /// Set in Awake and read directly by the weapons and projectiles, so it must point at a
        /// live character before any of them runs.
        /// </summary>
        public static CharacterContral _characterContral;

        // Identity and look
        public GameObject obj_chPoint;
        public GameObject obj_ch;
        public CHIDTips _CHIDTips;
        public Animator _animator;
        public List<SpriteRenderer> list_chSprite = new List<SpriteRenderer>();
        public float f_alpha = 1f;
        public float f_alphaChange;
        public float f_beHitTime;
        public bool b_beHit;
        public GameObject obj_dieEffect;

        // Motion
        private Rigidbody rig_rigidBody;
        public float f_grav;
        public float f_jumpSpeed;
        public float f_currentXSpeed;
        public Vector3 v3_onLandOverLapOffset;
        public Vector3 v3_onLandOverLapSize;
        public LayerMask l_landLayer;
        public CharacterInput _CharacterInput;

        // Experience
        public float f_currentEXP;
        /// <summary>
        /// The cost of a level is this value times i_level: at 10, level 3 needs 30 experience.
        /// </summary>
        public float f_levelUpExp;
        public int i_level;
        public bool b_levelUP;

        // Weapons
        public static Dictionary<string, BulletBase> D_CurrentBullet = new Dictionary<string, BulletBase>();
        public BulletBase _bullet;
        public BulletBase _grenade;
        public BulletBase _misslle;
        public Around _around;
        public Laser _laser;
        public DaoGuang _daoGuang;
        public Dart _dart;
        public ShortLaser _shortLaser;
        public AllBulletObject _allBulletObject;
        /// <summary>
        /// The weapons index this list directly: 1 is the main point, 0 and 2 are the flanks, so it
        /// needs at least three entries.
        /// </summary>
        public List<Transform> list_firePoint = new List<Transform>();
        public GameObject obj_bulletPerent;
        public GameObject obj_aroundBulletPerent;
        public float f_aroundBulletRadius = 3f;
        /// <summary>
        /// Around compares the length of this list with i_aroundLV to decide whether to rebuild, so
        /// it must hold one entry per blade of the last ring built.
        /// </summary>
        public List<GameObject> list_aroundBullet = new List<GameObject>();
        public float f_bulletInterval;
        public float f_misslleInterval;
        public float f_grenadeInterval;
        public float f_aroundInterval;
        public float f_laserInterval;
        public float f_daoGuangInterval;
        public float f_dartInterval;
        public float f_shortLaserInterval;

        // Weapon, interval and damage levels with their maxima
        public int i_bulletLV, i_maxBulletLV, i_bulletInteravllLV, i_bulletIntervalMaxLV, i_bulletDamageLV, i_bulletDamageMaxLV;
        public int i_grendeLV, i_maxGrendeLV, i_grenadeIntervalLV, i_grenadeIntervalMaxLV, i_grenadeDamageLV, i_grenadeDamageMaxLV;
        public int i_misslleLV, i_maxMisslleLV, i_misslleIntervalLV, i_misslleIntervalMaxLV, i_misslleDamageLV, i_misslleDamageMaxLV;
        public int i_aroundLV, i_maxAroundLV, i_aroundIntervalLV, i_aroundIntervalMaxLV, i_aroundDamageLV, i_aroundDamgeMaxLV;
        public int i_laserLV, i_maxLaserLV, i_laserIntervalLV, i_laserIntervalMaxLV, i_laserDamageLV, i_laserDamageMaxLV;
        public int i_daoGuangLV, i_maxDaoGuangLV, i_daoGuangIntervalLV, i_daoGuangIntervalMaxLV, i_daoGuangDamageLV, i_daoGuangDamageMaxLV;
        public int i_dartLV, i_maxDartLV, i_dartIntervalLV, i_dartIntervalMaxLV, i_dartDamageLV, i_dartDamageMaxLV;
        public int i_shortLaserLV, i_maxShortLaserLV, i_shortLaserIntervalLV, i_shortLaserIntervalMaxLV, i_shortLaserDamageLV, i_shortLaserDamageMaxLV;
        public int i_hpLV, i_maxHPLV;
        public int i_allBulletIntervalLV, i_allBulletIntervalMaxLV;
        /// <summary>
        /// Each level adds one flat point before truncation, while a weapon's own damage level adds
        /// half the base damage. Base 3, weapon level 1 and level 2 here give 3 + 1.5 + 2 = 6.5,
        /// truncated to 6.
        /// </summary>
        public int i_allDamageLV, i_allDamageMaxLV;

        // States
        public CharacterSM _characterCurrentSM;
        public CharacterSMBeHit _characterSMBeHit;

        protected override void Awake()
        {
            // The static reference outlives its character, so one that has been destroyed is
            // replaced, while a living one is kept.
            if (!IsAlive(_characterContral)) _characterContral = this;
        }

        protected override void Start()
        {
            // The selected ID is used as a list index, so the roster order must match the IDs.
            GameObject template = GameDate._gameDate.list_allCH[GameDate._gameDate.i_chSelectID];
            obj_ch = Instantiate(template, obj_chPoint.transform);
            _CHIDTips = obj_ch.GetComponent<CHIDTips>();

            // Needs _CHIDTips from the new body, and has to run before f_currentHP is filled from
            // the f_maxHP it computes.
            CHPropertyUP();
            f_currentHP = f_maxHP;

            _animator = obj_ch.GetComponentInChildren<Animator>();
            GetSprite();

            b_beHit = false;
            _CharacterInput = new CharacterInput();
            rig_rigidBody = GetComponent<Rigidbody>();
            rig_rigidBody.velocity = Vector3.zero;
            f_alpha = 1f;

            // Adding a component does not arm the weapon: FixedUpdate drives only those registered
            // in D_CurrentBullet.
            _bullet = gameObject.AddComponent<Bullet>();
            _grenade = gameObject.AddComponent<Grenade>();
            _misslle = gameObject.AddComponent<Misslle>();
            _around = gameObject.AddComponent<Around>();
            _laser = gameObject.AddComponent<Laser>();
            _daoGuang = gameObject.AddComponent<DaoGuang>();
            _dart = gameObject.AddComponent<Dart>();
            _shortLaser = gameObject.AddComponent<ShortLaser>();
            _allBulletObject = GetComponent<AllBulletObject>();

            // Being static, the old dictionary could still hold an earlier character's weapons. It
            // is replaced before the starting skills are granted, since doing so afterwards would
            // lose any weapon they register.
            D_CurrentBullet = new Dictionary<string, BulletBase>();
            foreach (SkillScObject skill in _CHIDTips.list_skill) skill.GetTheSkill();
            GameContral._gameContral.list_currentAllSkill.AddRange(_CHIDTips.list_skill);

            f_currentEXP = 0f;
            b_levelUP = false;
            _around.BulletStart(this);

            _characterCurrentSM = gameObject.AddComponent<CharacterSM>();
            _characterSMBeHit = gameObject.AddComponent<CharacterSMBeHit>();
            // Created without a parent, so shots placed under it neither move with the character
            // nor switch off with it.
            obj_bulletPerent = new GameObject("BulletALL");
        }

        protected override void Update()
        {
            // Sampled first, so that the flap test below sees this frame's keys and touch.
            _CharacterInput.Update();
            if (GameContral.b_gameStart && (CharacterInput.b_jumpKeyDown || CharacterInput.b_touchCount || StageChoices.FlapDown()))
            {
                // The vertical speed is replaced, not added to, so a flap rises equally fast from
                // a fall or a climb.
                rig_rigidBody.velocity = new Vector3(f_currentXSpeed, f_jumpSpeed, 0f);
                _animator.SetTrigger("Up");
            }
            Dead();
            LevelUp();
            WuDiing();
        }

        protected override void FixedUpdate()
        {
            if (GameContral.b_gameStart)
            {
                // A fixed speed change per step, not per second; a frozen stage pins the vertical speed to 0.
                float vy = (rig_rigidBody.velocity.y + f_grav) * GameContral.f_gameSpeed;
                // With a speed of 4 and f_grav at −0.5, a step gives 3.5 at game speed 1 and 0 at
                // game speed 0. The x speed is not scaled.
                rig_rigidBody.velocity = new Vector3(f_currentXSpeed, vy, 0f);
                // Registering a weapon from inside this loop would change the dictionary during
                // enumeration and throw.
                foreach (BulletBase weapon in D_CurrentBullet.Values) weapon.BulletUpDate(this);
            }
            _characterSMBeHit.SMFixUpDate(this);
        }

        /// <summary>
        /// Shrinks the interval fields in place, so a second call would apply the upgrade again on
        /// top of the first.
        /// </summary>
        public void CHPropertyUP()
        {
            GameDate gameDate = GameDate._gameDate;
            // With 2 points per level, level 3 and a base of 10 the maximum is 16; character 7
            // gets half, rounded down.
            f_maxHP = gameDate.f_HPUP * gameDate.i_HPLV + _CHIDTips.f_hp;
            if (gameDate.i_chSelectID == 7) f_maxHP = Mathf.Floor(f_maxHP * 0.5f);

            // The fraction taken off: 0.05 per level at level 4 is 0.2, turning an interval of 2
            // into 1.6. At 1 or more the interval is no longer positive and the weapon fires on
            // every step.
            float r = gameDate.f_intervalUP * gameDate.i_intervalLV;
            f_bulletInterval -= f_bulletInterval * r;
            f_misslleInterval -= f_misslleInterval * r;
            f_grenadeInterval -= f_grenadeInterval * r;
            f_laserInterval -= f_laserInterval * r;
            f_daoGuangInterval -= f_daoGuangInterval * r;
        }

        public bool OnLand()
        {
            Vector3 center = transform.position + v3_onLandOverLapOffset;
            return Physics.OverlapBox(center, v3_onLandOverLapSize, l_landLayer).Length > 0;
        }

        // After the win the stage is over: the character can no longer lose it.
        public void Dead()
        {
            if (GameContral.StageEnded) return;
            // Either cause is enough: touching land kills at full hit points.
            if (f_currentHP > 0f && !OnLand()) return;

            // Set before the event is raised, so its listeners already see the game as over.
            GameContral.b_gameOver = true;
            StageEvents.RaiseCharacterDied();
            Instantiate(obj_dieEffect, transform.position, 0f);
            GameContral stage = GameContral._gameContral;
            stage.AudioPlay(stage.audio_sound, stage.a_die, false);
            stage.AudioPlay(stage.audio_BGM, stage.a_loseBGM, false);
            // Switching off stops the weapon timers along with Update and FixedUpdate. The object
            // is not destroyed, because a slash still in flight goes on reading list_firePoint
            // through the static reference.
            gameObject.SetActive(false);
        }

        public void LevelUp()
        {
            if (f_currentEXP < f_levelUpExp * i_level) return;
            // One level per frame; experience beyond the threshold is dropped.
            i_level += 1;
            b_levelUP = true;
            f_currentEXP = 0f;
        }

        public void GetSprite()
        {
            Transform body = obj_ch.transform;
            for (int i = 0; i < body.childCount; i++)
            {
                // Looks at direct children only, so sprites nested deeper or on the body itself
                // are not collected.
                SpriteRenderer sprite = body.GetChild(i).GetComponent<SpriteRenderer>();
                if (sprite != null) list_chSprite.Add(sprite);
            }
        }

        public void WuDiing()
        {
            // Runs after Dead in the frame, so it undoes damage that was survived but does not
            // prevent a death on land.
            if (GameDate._gameDate.b_wuDi) f_currentHP = f_maxHP;
        }
    }
}
