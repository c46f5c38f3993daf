// The character strip's selection window: enlarges the icon inside it and publishes that character's
// definition through statics, which outlive menu reloads. Also greys the locked characters at start.
//
// Icon layout: icon → first child → character display (carries CHIDTips; its direct children carry the sprites);
// icon → second child → selection mark.
namespace Quillbit.Game
{
    public partial class UICHScale : MonoBehaviour
    {
        static readonly Color Locked = new Color(0.5f, 0.5f, 0.5f, 1f);

        public static int i_selectID;
        public static int i_currentCH;
        public static string s_selectCHTips = "";
        public static string s_selectCHName = "";
        public static GameObject obj_scaleCHObj;
        public static bool b_unlock;
        public static int i_unlockScore;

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
            int selected = GameDate._gameDate.i_chSelectID;
            if (selected < list_allIcon.Count) SelectionMark(list_allIcon[selected])?.SetActive(true);
            ChangeCHColor();
        }

        protected override void Update() => ScaleAndID();

        // With several icons inside, each is enlarged and the last one is published.
        public virtual void ScaleAndID()
        {
            for (int i = 0; i < list_allIcon.Count; i++)
            {
                Transform icon = list_allIcon[i].transform;
                float x = icon.position.x;
                if (v3_point.x < x && x < v3_point.y)
                {
                    icon.localScale = v3_scale;
                    i_currentCH = i;
                    CHIDTips tips = CharacterDisplay(list_allIcon[i]).GetComponent<CHIDTips>();
                    i_selectID = tips.i_CHID;
                    s_selectCHTips = tips.s_tips;
                    s_selectCHName = tips.s_nameKey.Length > 0 ? tips.s_nameKey : tips.s_CHName;
                    obj_scaleCHObj = list_allIcon[i];
                    b_unlock = tips.b_unlock;
                    i_unlockScore = tips.i_unlockScore;
                }
                else
                {
                    icon.localScale = Vector3.one;
                }
            }
        }

        public void ChangeCHColor()
        {
            List<bool> unlocked = GameDate._gameDate.list_CHUnlock;
            for (int i = 0; i < list_allIcon.Count; i++)
                PaintCharacter(list_allIcon[i], unlocked[i] ? Color.white : Locked);
        }

        /// Colours every sprite on a direct child of the icon's character display, in the world or on the canvas.
        public static void PaintCharacter(GameObject icon, Color color)
        {
            Transform display = CharacterDisplay(icon).transform;
            for (int i = 0; i < display.childCount; i++)
            {
                GameObject part = display.GetChild(i).gameObject;
                SpriteRenderer sprite = part.GetComponent<SpriteRenderer>();
                if (sprite != null) sprite.color = color;
                Image image = part.GetComponent<Image>();
                if (image != null) image.color = color;
            }
        }

        public static GameObject CharacterDisplay(GameObject icon) => icon.transform.GetChild(0).GetChild(0).gameObject;

        /// The icon's selection mark, or null for an icon without one.
        public static GameObject SelectionMark(GameObject icon) =>
            icon.transform.childCount > 1 ? icon.transform.GetChild(1).gameObject : null;
    }
}
