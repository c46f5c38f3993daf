// The boss's patrol: up and down between two heights; when its hit points are gone it goes to Die.
namespace Quillbit.Game
{
    public class BossStateIdle : BossStateMachine
    {
        public override void SMFixUpDate(BossContral _bossContral)
        {
            Transform boss = _bossContral.transform;
            boss.Translate(_bossContral.v3_moveDir * _bossContral.f_speed * Time.fixedDeltaTime * GameContral.f_gameSpeed);

            // A bound flips only a direction that points past it, so a boss outside the band keeps going until it crosses back.
            float y = boss.position.y;
            if (y > _bossContral.f_flyAreaY && _bossContral.v3_moveDir.y > 0f) _bossContral.v3_moveDir.y = -1f;
            else if (y < _bossContral.f_flyAreaY2 && _bossContral.v3_moveDir.y < 0f) _bossContral.v3_moveDir.y = 1f;

            if (_bossContral.f_currentHP <= 0f) _bossContral._bossCurrentState = _bossContral._bossStateDie;
        }
    }
}
