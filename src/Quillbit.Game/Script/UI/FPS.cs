// Frame-rate readout: the progress store's rounded frame rate.
using System.Globalization;

namespace Quillbit.Game
{
    public class FPS : MonoBehaviour
    {
        public Text _text;

        protected override void Update() => _text.text = GameDate._gameDate.f_fps.ToString(CultureInfo.InvariantCulture);
    }
}
