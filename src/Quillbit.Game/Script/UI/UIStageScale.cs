// The stage strip's selection window: enlarges the icon inside it and makes it the chosen stage; greys the icons
// of stages not yet open. Stage i is open exactly when i is below the length of the unlock list.
namespace Quillbit.Game
{
    public partial class UIStageScale : MonoBehaviour
    {
        static readonly Color Closed = new Color(0.5f, 0.5f, 0.5f, 1f);

        /// The chosen stage; kept across menu reloads.
        public static int i_selectID;

        public List<GameObject> list_allIcon;
        public GameObject obj_allIcon;
        /// The window along world x: x is the left bound, y the right one, both exclusive.
        public Vector3 v3_point;
        public Vector3 v3_scale;

        protected override void Start()
        {
            list_allIcon = new List<GameObject>();
            if (IsAlive(obj_allIcon))
            {
                Transform container = obj_allIcon.transform;
                for (int i = 0; i < container.childCount; i++) list_allIcon.Add(container.GetChild(i).gameObject);
            }
            IconColor();
            GetCount();
        }

        protected override void Update() => ScaleAndID();

        // With two icons inside, both are enlarged and the later one is chosen.
        public void ScaleAndID()
        {
            for (int i = 0; i < list_allIcon.Count; i++)
            {
                Transform icon = list_allIcon[i].transform;
                float x = icon.position.x;
                if (v3_point.x < x && x < v3_point.y)
                {
                    icon.localScale = v3_scale;
                    i_selectID = i;
                }
                else
                {
                    icon.localScale = Vector3.one;
                }
            }
        }

        public void IconColor()
        {
            int open = GameDate._gameDate.list_stageUnlock.Count;
            for (int i = 0; i < list_allIcon.Count; i++)
                list_allIcon[i].transform.GetChild(0).gameObject.GetComponent<Image>().color = i < open ? Color.white : Closed;
        }

        public void GetCount() => GameDate._gameDate.i_stageCount = list_allIcon.Count;
    }
}
