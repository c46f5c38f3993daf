// The ray-watching boss: no firing routine; when its attack timer has run out and its ray test sees the character,
// it switches to its attack state, whose animation drives the attack and brings it back to its idle state.
namespace Quillbit.Game
{
    public partial class BossXRZContral : BossContral
    {
        public BossXRZStateIdle _bossXRZStateIdle;
        public BossXRZStateAttack _bossXRZStateAttack;
        public ColliderCheck _colliderCheck;
        public float f_attackTime;
        public float f_attackCurrentTime;

        public override void SetUp()
        {
            base.SetUp();
            _bossXRZStateIdle = new BossXRZStateIdle();
            _bossXRZStateAttack = new BossXRZStateAttack();
            _colliderCheck = GetComponent<ColliderCheck>();
        }

        // The attack timer runs on frame time in every state, entry included; once run out it stays so
        // until the attack animation's end resets it.
        protected override void Update()
        {
            _bossCurrentState.SMUpDate(this);
            if (f_attackCurrentTime < f_attackTime) f_attackCurrentTime += Time.deltaTime * GameContral.f_gameSpeed;
            else Attack();
            if (f_currentHP <= 0f) _bossCurrentState = _bossStateDie;
        }

        protected override void FixedUpdate() => _bossCurrentState.SMFixUpDate(this);

        private void Attack()
        {
            if (_colliderCheck.b_attackCheck) _bossCurrentState = _bossXRZStateAttack;
        }
    }
}
