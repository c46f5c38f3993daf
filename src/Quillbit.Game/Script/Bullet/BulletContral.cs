// Base of every projectile: moves along its own axes, hits live targets of its tag with the damage formula,
// shows the pooled damage number and the hit effect; the straight bullet uses this class as it is.
namespace Quillbit.Game
{
    public partial class BulletContral : MonoBehaviour
    {
        public float f_speed;
        public Vector3 v3_moveDir;
        public Rigidbody rig_rigidBody;
        public float f_damage;
        public string s_destroyTay = "";
        public string s_enemyTay = "";
        public GameObject obj_hitEffect;
        public GameObject obj_damageNuber;
        /// The weapon this projectile belongs to; set on its template.
        public WeaponKind enum_weapon;
        private float f_damageAreaX = 1f;
        private float f_damageAreaY = 1f;

        protected override void Start() => BulletStart();

        protected override void Update() => DestroyBullet();

        protected override void FixedUpdate() => MoveUpdate();

        // A target already at 0 or less is passed through until its own next step removes it.
        public override void OnTriggerEnter(Collider other)
        {
            if (!other.CompareTag(s_enemyTay)) return;
            if (!(other.GetComponent<ContralBase>().f_currentHP > 0f)) return;
            Hit(other);
            GameContral stage = GameContral._gameContral;
            stage.AudioPlay(stage.audio_soundHit, stage.a_bulletHitAudio, false);
        }

        public override void OnTriggerExit(Collider other)
        {
            if (!string.IsNullOrEmpty(s_destroyTay) && other.CompareTag(s_destroyTay)) Destroy(gameObject);
        }

        public virtual void BulletStart() { }

        public virtual void MoveUpdate() =>
            transform.Translate(v3_moveDir * f_speed * Time.fixedDeltaTime * GameContral.f_gameSpeed);

        public virtual void Hit(Collider other)
        {
            // Character 5 fires twin bullets, each a point weaker; the bullet dies with this hit, so it happens once.
            if (GameDate._gameDate.i_chSelectID == 5) f_damage -= 1f;
            HitFuc(other, CharacterContral._characterContral.i_bulletDamageLV, gameObject, true, true);
        }

        public virtual void HitFuc(Collider other, int damageLV, GameObject efPoint, bool isDestroy, bool showDamage)
        {
            ContralBase target = other.GetComponent<ContralBase>();
            float damage = Damage(damageLV);
            target.f_currentHP -= damage;
            StageEvents.RaiseHit(this, target, damage);
            if (showDamage) HitDamage(other, damage);
            if (IsAlive(obj_hitEffect))
                Instantiate(obj_hitEffect, efPoint.transform.position, 0f, GameContral._gameContral.obj_effectParent.transform);
            if (isDestroy) Spend();
        }

        public virtual void DestroyBullet()
        {
            if (GameContral.b_gameOver) Destroy(gameObject);
        }

        public void HitDamage(Collider other, float damage)
        {
            float dx = Random.Range(f_damageAreaX, -f_damageAreaX);
            float dy = Random.Range(f_damageAreaY, -f_damageAreaY);
            // Drawn either way, so that the setting never changes the run's random draws.
            if (!StageChoices.damageNumbers) return;
            GameObject number = DamagePool._damagePool.pool_damage.Get();
            number.transform.SetParent(UIBase._UIBase.obj_damagePar.transform, false);
            Vector3 target = other.transform.position;
            number.transform.position = Camera.main.WorldToScreenPoint(new Vector3(target.x + dx, target.y + dy, target.z));
            number.transform.GetChild(0).GetComponent<Text>().text = DamageText.Of(damage);
        }

        // The sum is done in double precision and truncated before the whole-number bonuses are added.
        private float Damage(int damageLV)
        {
            GameDate gameDate = GameDate._gameDate;
            double sum = (double)f_damage + (double)f_damage * 0.5 * damageLV + CharacterContral._characterContral.i_allDamageLV;
            int damage = (int)sum + gameDate.i_powLV + (gameDate.i_chSelectID == 2 ? 1 : 0);
            return damage;
        }

        // Destruction waits for the end of the frame; switching off at once keeps a spent projectile from
        // hitting again in a later step of the same frame or in the rest of this step.
        private void Spend()
        {
            gameObject.SetActive(false);
            Destroy(gameObject);
        }
    }
}
