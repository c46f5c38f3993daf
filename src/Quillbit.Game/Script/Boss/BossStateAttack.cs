// The boss's firing routine, run beside the current state while the boss lives: one shot per interval of stage time.
namespace Quillbit.Game
{
    public class BossStateAttack : BossStateMachine
    {
        public override void SMFixUpDate(BossContral _bossContral)
        {
            if (!GameContral.b_gameStart) return;
            // The step that fires adds no time.
            if (_bossContral.f_fireTime < _bossContral.f_fireInterval)
            {
                _bossContral.f_fireTime += Time.fixedDeltaTime * GameContral.f_gameSpeed;
                return;
            }
            _bossContral.f_fireTime = 0f;
            Fire(_bossContral);
        }

        protected virtual void Fire(BossContral _bossContral) => _bossContral.InstantiateBullet();
    }
}
