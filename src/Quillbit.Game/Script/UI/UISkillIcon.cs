// The strip of owned skills: one slot per skill with its icon and current level.
namespace Quillbit.Game
{
    public partial class UISkillIcon : MonoBehaviour
    {
        /// <summary>
        /// The three lists run in parallel: index i in each belongs to child i of this object, so
        /// they must be filled together.
        /// </summary>
        public List<Image> list_skillImage = new List<Image>();
        public List<Text> list_skillLevel = new List<Text>();
        public List<GameObject> list_skillObj = new List<GameObject>();

        protected override void Start() => GetChildComponent();

        protected override void Update() => SkillIcon();

        /// <summary>
        /// Expects the icon on the slot itself and the level text on the slot's first child. It
        /// appends without clearing, so a second call would list each slot twice.
        /// </summary>
        public void GetChildComponent()
        {
            for (int i = 0; i < transform.childCount; i++)
            {
                Transform slot = transform.GetChild(i);
                list_skillImage.Add(slot.GetComponent<Image>());
                list_skillLevel.Add(slot.GetChild(0).GetComponent<Text>());
                list_skillObj.Add(slot.gameObject);
            }
        }

        public void SkillIcon()
        {
            // More skills than slots: the strip keeps its last state.
            List<SkillScObject> owned = GameContral._gameContral.list_currentAllSkill;
            if (owned.Count == 0 || owned.Count > list_skillObj.Count) return;
            // Slot i takes the i-th owned skill. With 3 skills and 6 slots, slots 0 to 2 are
            // written and 3 to 5 stay as they were.
            for (int i = 0; i < owned.Count; i++)
            {
                if (!list_skillObj[i].activeSelf) list_skillObj[i].SetActive(true);
                list_skillImage[i].sprite = owned[i].spr_skillImage;
                list_skillLevel[i].text = owned[i].i_level.ToString();
            }
        }
    }
}
