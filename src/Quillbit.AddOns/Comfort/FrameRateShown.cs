// The frame-rate readout shows only while its setting is on (off by default); it keeps counting either way.
namespace Quillbit.AddOns
{
    public partial class FrameRateShown : MonoBehaviour
    {
        public List<Text> list_texts = new List<Text>();

        protected override void Update()
        {
            bool shown = GameSettings.frameRate;
            foreach (Text text in list_texts) text.enabled = shown;
        }
    }
}
