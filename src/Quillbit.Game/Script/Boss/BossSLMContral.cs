// The three-way shooter: the plain boss with a firing routine that shoots three ways instead of one.
namespace Quillbit.Game
{
    public partial class BossSLMContral : BossContral
    {
        public BossSLMAttack _bossSLMAttack = new BossSLMAttack();

        // The inherited single-shot routine is built by the set-up but never run.
        protected override void FixedUpdate()
        {
            _bossCurrentState.SMFixUpDate(this);
            if (f_currentHP > 0f) _bossSLMAttack.SMFixUpDate(this);
        }
    }
}
