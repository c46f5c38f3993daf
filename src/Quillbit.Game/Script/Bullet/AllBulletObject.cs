// Holds the eight projectile templates on the character, one per weapon.
namespace Quillbit.Game
{
    public partial class AllBulletObject : MonoBehaviour
    {
        public GameObject obj_bullet;
        public GameObject obj_Grenade;
        public GameObject obj_Misslle;
        public GameObject obj_Around;
        public GameObject obj_Laser;
        public GameObject obj_daoGuang;
        public GameObject obj_dart;
        public GameObject obj_shortLaser;
    }
}
