// The debug panel's invincibility label.
namespace Quillbit.Game
{
    public partial class UIWuDi : MonoBehaviour
    {
        public Text text_WuDiOffOn;

        protected override void Update() => OffOn();

        /// <summary>
        /// Polled from Update, so the label follows the flag without being told of a change.
        /// </summary>
        public void OffOn() => text_WuDiOffOn.text = GameDate._gameDate.b_wuDi ? "on" : "off";
    }
}
