// A shooting boss shows its attack pose for the last moments before each volley, so the player sees the shot
// coming; its animations run at the stage's speed while it lives, and its death plays through a frozen win.
namespace Quillbit.Game
{
    public sealed partial class BossWindUp : MonoBehaviour
    {
        public BossContral _boss;
        /// Seconds before the shot at which the attack pose starts; its firing frame then meets the shot.
        public float f_windUp;

        protected override void Update()
        {
            Animator animator = _boss._animator;
            if (!(_boss.f_currentHP > 0f))
            {
                animator.speed = 1f;
                return;
            }
            animator.speed = GameContral.f_gameSpeed;
            bool due = GameContral.b_gameStart && _boss.f_fireInterval - _boss.f_fireTime <= f_windUp;
            if (due && !animator.GetCurrentAnimatorStateInfo(0).IsName(_boss.s_animAttack)) animator.Play(_boss.s_animAttack);
        }
    }
}
