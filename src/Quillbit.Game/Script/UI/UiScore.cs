// Stage score readout.
namespace Quillbit.Game
{
    public partial class UiScore : MonoBehaviour
    {
        private Text text_score;
        [System.NonSerialized] readonly ShownNumber shown = new();

        protected override void Start() => text_score = GetComponent<Text>();

        /// <summary>
        /// The score is static and polled, so the readout needs no stage instance, only the Text
        /// found in Start.
        /// </summary>
        protected override void Update() => text_score.text = shown.Of(GameContral.i_score);
    }
}
