// The ray-watcher's telegraphed beam, switched by events of its attack animation: first a warning line along
// the watched line, then the beam that hurts, then nothing.
namespace Quillbit.Game
{
    public partial class BossXRZBeam : MonoBehaviour
    {
        public GameObject obj_warning;
        public GameObject obj_beam;

        public void BeamWarning()
        {
            obj_warning.SetActive(true);
            obj_beam.SetActive(false);
        }

        public void BeamFire()
        {
            obj_warning.SetActive(false);
            obj_beam.SetActive(true);
        }

        public void BeamEnd()
        {
            obj_warning.SetActive(false);
            obj_beam.SetActive(false);
        }
    }
}
