// Base of the boss states: plain objects owned by the controller, which passes itself to every call.
namespace Quillbit.Game
{
    public class BossStateMachine
    {
        // No controller calls the entry hook: a transition only swaps the current-state reference.
        public virtual void SMStart(BossContral _bossContral) { }

        public virtual void SMUpDate(BossContral _bossContral) { }

        public virtual void SMFixUpDate(BossContral _bossContral) { }

        public void PlayAnim(Animator _animator, string s_animName)
        {
            if (!_animator.GetCurrentAnimatorStateInfo(0).IsName(s_animName)) _animator.Play(s_animName);
        }
    }
}
