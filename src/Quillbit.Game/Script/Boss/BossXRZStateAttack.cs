// The ray-watcher's attack: holds still and plays the attack animation at the stage's speed factor,
// so a frozen stage also freezes the event that ends the attack.
namespace Quillbit.Game
{
    public class BossXRZStateAttack : BossStateMachine
    {
        public override void SMUpDate(BossContral _bossContral)
        {
            Animator animator = _bossContral._animator;
            if (!animator.GetCurrentAnimatorStateInfo(0).IsName(_bossContral.s_animAttack)) animator.Play(_bossContral.s_animAttack);
            animator.speed = GameContral.f_gameSpeed;
        }
    }
}
