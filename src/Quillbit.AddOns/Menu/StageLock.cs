// Shows a lock over a stage card while the stage is closed: stage i is open when i is below the unlock list's length.
namespace Quillbit.AddOns
{
    public sealed partial class StageLock : MonoBehaviour
    {
        public int i_stage;
        public GameObject obj_lock;

        protected override void Update() => obj_lock.SetActive(i_stage >= GameDate._gameDate.list_stageUnlock.Count);
    }
}
