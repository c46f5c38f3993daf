// Root of the stage HUD: holds the panels other subsystems switch on and runs the level-up skill choice.
namespace Quillbit.Game
{
    public partial class UIBase : MonoBehaviour
    {
        public static UIBase _UIBase;

        public GameObject obj_selectSkill;
        public GameObject obj_UIBackGround;
        public GameObject obj_UIBossHP;
        public GameObject obj_UIYouWin;
        public GameObject obj_UICountDown;
        public GameObject obj_damagePar;

        protected override void Awake()
        {
            if (!IsAlive(_UIBase)) _UIBase = this;
        }

        protected override void Start()
        {
            // Every stage begins with the countdown.
            if (!obj_UICountDown.activeSelf) obj_UICountDown.SetActive(true);
        }

        protected override void Update()
        {
            // With an empty pool the flag stays set and no choice opens; nor after the stage has ended.
            CharacterContral character = CharacterContral._characterContral;
            if (!GameContral.StageEnded && GameContral._gameContral.list_allSkillScObj.Count > 0 && character.b_levelUP)
            {
                SeletSkill();
                character.b_levelUP = false;
            }
        }

        public void SeletSkill()
        {
            if (GameContral.f_gameSpeed != 0f) GameContral.f_gameSpeed = 0f;
            GameContral._gameContral.RandomSkill();
            obj_selectSkill.SetActive(true);
            obj_UIBackGround.SetActive(true);
        }

        public void CloseRandomSkillUI()
        {
            obj_selectSkill.SetActive(false);
            obj_UIBackGround.SetActive(false);
            // An ended stage stays frozen, though a card may still be taken.
            if (GameContral.f_gameSpeed == 0f && !GameContral.StageEnded) GameContral.f_gameSpeed = 1f;
        }
    }
}
