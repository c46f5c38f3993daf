// Stage clock readout, in whole seconds (truncated, so it never runs ahead of the clock).
using System.Globalization;

namespace Quillbit.Game
{
    public class UITime : MonoBehaviour
    {
        public Text _timeText;

        protected override void Update() =>
            _timeText.text = ((int)GameContral._gameContral.f_gameTime).ToString(CultureInfo.InvariantCulture);
    }
}
