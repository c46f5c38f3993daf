// The settings panel: two sliders that drive the effects and music volumes of the progress store.
namespace Quillbit.Game
{
    public partial class UISetting : MonoBehaviour
    {
        public GameObject obj_settingMeun;
        public Slider _soundFxSlider;
        public Slider _BGMSlider;

        protected override void Start()
        {
            GameDate gameDate = GameDate._gameDate;
            if (PlayerPrefs.HasKey(gameDate.s_WXSaveFile))
            {
                gameDate.Load();
                _soundFxSlider.value = gameDate.f_soundVolume;
                _BGMSlider.value = gameDate.f_BGMVolume;
            }
            else
            {
                _soundFxSlider.value = 1f;
                _BGMSlider.value = 1f;
            }
        }

        protected override void Update()
        {
            GameDate._gameDate.f_soundVolume = _soundFxSlider.value;
            GameDate._gameDate.f_BGMVolume = _BGMSlider.value;
        }

        // Opening or closing stores the volumes with the rest of the record.
        public void OpenSettingMeun()
        {
            obj_settingMeun.SetActive(!obj_settingMeun.activeSelf);
            GameDate._gameDate.WxSave();
            SoundContral._soundContral.ButtonSound();
        }
    }
}
