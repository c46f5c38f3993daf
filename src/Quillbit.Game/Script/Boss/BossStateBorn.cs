// The boss's entry: fades in and flies left until it reaches its entry point, then patrols.
namespace Quillbit.Game
{
    public class BossStateBorn : BossStateMachine
    {
        // The fade counts physics steps, not stage time, so it goes on while the stage is frozen.
        const float FadeStep = 0.03f;

        public override void SMFixUpDate(BossContral _bossContral)
        {
            SpriteRenderer sprite = _bossContral.sp_sprite;
            if (sprite.color.a < 1f)
            {
                _bossContral.f_alpha += FadeStep;
                sprite.color = new Color(1f, 1f, 1f, _bossContral.f_alpha);
            }
            else
            {
                sprite.color = new Color(1f, 1f, 1f, 1f);
            }

            Transform boss = _bossContral.transform;
            if (boss.position.x > _bossContral.v3_bronPoint.x)
            {
                boss.Translate(new Vector3(-_bossContral.f_speed * Time.fixedDeltaTime * GameContral.f_gameSpeed, 0f, 0f));
                return;
            }
            _bossContral._bossCurrentState = _bossContral._bossStateIdle;
        }
    }
}
