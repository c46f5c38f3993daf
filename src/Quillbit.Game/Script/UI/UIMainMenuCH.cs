// The character panel: shows the character in the selection window, and selects or unlocks it.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class UIMainMenuCH : MonoBehaviour
    {
        /// <summary>
        /// UICharacterSelect reads the icon list through this to centre the strip on the selected
        /// character.
        /// </summary>
        public static UIMainMenuCH _UIMainMenuCH;

        public Text text_showCHTips;
        public Text text_showCHName;
        /// The same container as UICHScale.obj_allIcon.
        public GameObject obj_chIcon;
        /// <summary>
        /// In child order of the container, so an index here is the same as UICHScale.i_currentCH
        /// and the index into list_CHUnlock.
        /// </summary>
        public List<GameObject> list_chIcon = new List<GameObject>();
        public GameObject obj_buttonSelect;
        public GameObject obj_buttonUnlock;
        public Text text_unlockScore;

        protected override void Awake()
        {
            // The first living panel keeps the place; after a menu reload the old one is no longer
            // alive and the new one takes over.
            if (!IsAlive(_UIMainMenuCH)) _UIMainMenuCH = this;
            Transform container = obj_chIcon.transform;
            for (int i = 0; i < container.childCount; i++) list_chIcon.Add(container.GetChild(i).gameObject);
        }

        protected override void Update()
        {
            // The published string is a name key where the character has one and its plain name
            // otherwise, so it serves as both key and fallback.
            text_showCHName.ShowKeyOr(UICHScale.s_selectCHName, UICHScale.s_selectCHName);
            text_showCHTips.ShowKeyOr(UICHScale.s_selectCHTips, UICHScale.s_selectCHTips);
            text_unlockScore.text = UICHScale.i_unlockScore.ToString(CultureInfo.InvariantCulture);
            ButtonChange();
        }

        // Stored with the next save of the record, not here.
        public void SelecteCH()
        {
            GameDate gameDate = GameDate._gameDate;
            // The unlock list goes by strip position, while i_chSelectID below takes the
            // character's own i_CHID. UICharacterSelect and UICHScale later use that stored ID as
            // a strip position, so the two must agree for each icon.
            if (gameDate.list_CHUnlock[UICHScale.i_currentCH])
            {
                // Clears the mark on every icon first, so the earlier selection need not be known
                // and one mark at most stays lit.
                foreach (GameObject icon in list_chIcon) UICHScale.SelectionMark(icon)?.SetActive(false);
                UICHScale.SelectionMark(UICHScale.obj_scaleCHObj)?.SetActive(true);
                gameDate.i_chSelectID = UICHScale.i_selectID;
                gameDate.obj_selectCH = UICHScale.obj_scaleCHObj;
            }
            SoundContral._soundContral.ButtonSound();
        }

        // Unlocking does not select the character.
        public void UnlockCH()
        {
            GameDate gameDate = GameDate._gameDate;
            // A score equal to the price is enough: 100 points against a price of 100 unlock the
            // character and leave 0.
            if (gameDate.i_score < UICHScale.i_unlockScore)
            {
                UIMessage._UIMessage.ScoreNotEnough();
            }
            else
            {
                // The payment and the unlock both go into the record before WxSave, so one save
                // carries the two together.
                gameDate.i_score -= UICHScale.i_unlockScore;
                gameDate.list_CHUnlock[UICHScale.i_currentCH] = true;
                ChangeCHColor();
                gameDate.WxSave();
                GuangGao();
            }
            SoundContral._soundContral.ButtonSound();
        }

        public void ChangeCHColor() => UICHScale.PaintCharacter(list_chIcon[UICHScale.i_currentCH], Color.white);

        public void ButtonChange()
        {
            // Read again each frame, so the buttons swap after an unlock without UnlockCH touching
            // them.
            bool unlocked = GameDate._gameDate.list_CHUnlock[UICHScale.i_currentCH];
            obj_buttonSelect.SetActive(unlocked);
            obj_buttonUnlock.SetActive(!unlocked);
        }

        public void GuangGao() => Debug.Log("播放广告");
    }
}
