// A second set of stage pictures, greyed by the same rule as the stage strip: stage i is open when i is below
// the length of the unlock list.
namespace Quillbit.Game
{
    public partial class UISceneIcon : MonoBehaviour
    {
        static readonly Color Closed = new Color(0.5f, 0.5f, 0.5f, 1f);

        public List<Image> list_sceneIcon = new List<Image>();
        public Transform trans_sceneIcon;

        protected override void Start()
        {
            int open = GameDate._gameDate.list_stageUnlock.Count;
            for (int i = 0; i < trans_sceneIcon.childCount; i++)
            {
                Image picture = trans_sceneIcon.GetChild(i).GetChild(0).gameObject.GetComponent<Image>();
                list_sceneIcon.Add(picture);
                picture.color = i < open ? Color.white : Closed;
            }
        }
    }
}
