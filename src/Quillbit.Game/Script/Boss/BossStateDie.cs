// The boss's death: starts the die animation and, once only, pays out, leaves the live enemy list and wins the stage.
namespace Quillbit.Game
{
    public class BossStateDie : BossStateMachine
    {
        public override void SMFixUpDate(BossContral _bossContral)
        {
            Animator animator = _bossContral._animator;
            if (animator.GetCurrentAnimatorStateInfo(0).IsName(_bossContral.s_animDie)) return;
            animator.Play(_bossContral.s_animDie);

            // The die animation may have to be started again; the pay-out and the win must not repeat with it.
            if (_bossContral.b_deathActionsDone) return;
            _bossContral.b_deathActionsDone = true;
            StageEvents.RaiseKill(_bossContral);
            StageEvents.RaiseBossDied(_bossContral);
            GameContral._gameContral.GetScore(_bossContral.i_score);
            CharacterContral._characterContral.f_currentEXP += (float)_bossContral.i_enemyExp;
            SpawEnemy.list_enemyList.Remove(_bossContral.gameObject);
            _bossContral.YouWin();
        }
    }
}
