// Identifier of a skill asset; authored for reference, no behaviour reads it.
namespace Quillbit.Game
{
    public enum AllSkillID
    {
        HP = 0,
        Damage = 1,
        FireSpeed = 2,
        Bullet = 3,
        Grenade = 4,
        Misslle = 5,
        Around = 6,
        BulletInterval = 7,
        Laser = 8,
        FireInterval = 9,
    }
}
