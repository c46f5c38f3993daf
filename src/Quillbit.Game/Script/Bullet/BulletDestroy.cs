// Destroys its object when it leaves a volume of the given tag, such as the play field.
namespace Quillbit.Game
{
    public partial class BulletDestroy : MonoBehaviour
    {
        public string s_bulletTag = "";

        public override void OnTriggerExit(Collider other)
        {
            if (other.CompareTag(s_bulletTag)) Destroy(gameObject);
        }
    }
}
