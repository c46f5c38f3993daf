// The character's eight weapons, in the order of their weapon fields. Each projectile template carries the one it
// belongs to, so that its damage is counted for that weapon.
namespace Quillbit.Game
{
    public enum WeaponKind
    {
        Bullet = 0,
        Grenade = 1,
        Misslle = 2,
        Around = 3,
        Laser = 4,
        DaoGuang = 5,
        Dart = 6,
        ShortLaser = 7,
    }
}
