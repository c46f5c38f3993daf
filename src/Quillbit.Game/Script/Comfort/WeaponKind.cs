// The character's eight weapons, in the order of their weapon fields; the run summary counts damage by these.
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
