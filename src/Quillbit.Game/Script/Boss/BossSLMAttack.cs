// The three-way shooter's firing routine: the plain timer, firing the three-way shot.
namespace Quillbit.Game
{
    public class BossSLMAttack : BossStateAttack
    {
        protected override void Fire(BossContral _bossContral) => _bossContral.Instantiate3Bullet();
    }
}
