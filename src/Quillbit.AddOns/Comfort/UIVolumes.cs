// The stage's two volume sliders: they start at the record's volumes and write them back as they move; the stage
// takes the new volumes when its settings close.
namespace Quillbit.AddOns
{
    public partial class UIVolumes : MonoBehaviour
    {
        public Slider _soundFxSlider;
        public Slider _BGMSlider;

        protected override void OnEnable()
        {
            _soundFxSlider.value = GameDate._gameDate.f_soundVolume;
            _BGMSlider.value = GameDate._gameDate.f_BGMVolume;
        }

        protected override void Update()
        {
            GameDate._gameDate.f_soundVolume = _soundFxSlider.value;
            GameDate._gameDate.f_BGMVolume = _BGMSlider.value;
        }
    }
}
