// Character level readout.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class UiLevel : MonoBehaviour
    {
        public Text t_levelNum;

        protected override void Start() => t_levelNum = GetComponent<Text>();

        /// <summary>
        /// Reads through the character instance, so one must be set before the first Update; a
        /// level gained shows at the next update.
        /// </summary>
        protected override void Update() =>
            t_levelNum.text = CharacterContral._characterContral.i_level.ToString(CultureInfo.InvariantCulture);
    }
}
