// Stage clock readout, in whole seconds (truncated, so it never runs ahead of the clock).
namespace Quillbit.Game
{
    public partial class UITime : MonoBehaviour
    {
        public Text _timeText;
        [System.NonSerialized] readonly ShownNumber shown = new();

        protected override void Update() =>
            _timeText.text = shown.Of((int)GameContral._gameContral.f_gameTime);
    }
}
