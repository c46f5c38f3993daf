// An ordinary enemy: crosses the field in a straight line, hurts the character when contact begins,
// and at 0 hit points pays score and experience on its own next step and goes back to its pool.
namespace Quillbit.Game
{
    public partial class EnemyContral : ContralBase
    {
        public float f_speed;
        public Rigidbody r_rigidBody;
        public int i_score;
        public float f_damage;
        public string s_character = "";
        public int i_enemyExp;
        public ObjectPool<GameObject> pool_enemyPool;

        // Start runs once per copy, so a pooled enemy keeps whatever hit points it went back with.
        protected override void Start() => SetUp();

        public virtual void SetUp()
        {
            r_rigidBody = GetComponent<Rigidbody>();
            s_character = "Character";
            f_currentHP = f_maxHP;
        }

        protected override void FixedUpdate()
        {
            r_rigidBody.velocity = new Vector3(f_speed * GameContral.f_gameSpeed, 0f, 0f);
            Death();
        }

        public override void OnTriggerEnter(Collider other)
        {
            if (!other.CompareTag(s_character)) return;
            CharacterContral character = CharacterContral._characterContral;
            if (character.b_beHit) return;
            character.b_beHit = true;
            character.f_currentHP -= f_damage;
        }

        public virtual void Death()
        {
            if (f_currentHP > 0f) return;
            StageEvents.RaiseKill(this);
            GameContral._gameContral.GetScore(i_score);
            CharacterContral._characterContral.f_currentEXP += (float)i_enemyExp;
            pool_enemyPool.Release(gameObject);
            f_currentHP = f_maxHP;
        }
    }
}
