// Stage score readout.
using System.Globalization;

namespace Quillbit.Game
{
    public class UiScore : MonoBehaviour
    {
        private Text text_score;

        protected override void Start() => text_score = GetComponent<Text>();

        protected override void Update() => text_score.text = GameContral.i_score.ToString(CultureInfo.InvariantCulture);
    }
}
