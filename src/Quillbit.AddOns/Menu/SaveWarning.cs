// Tells the player when progress is not reaching the disk: the data directory refuses files, or the last save failed.
namespace Quillbit.AddOns
{
    public sealed partial class SaveWarning : MonoBehaviour
    {
        public GameObject obj_warning;

        protected override void Update() =>
            obj_warning.SetActive(!Application.dataDirectoryWritable || PlayerPrefs.LastSaveFailed);
    }
}
