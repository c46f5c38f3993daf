// Hit-point readout: the character's hit points as they are, fractions included, and below 0 after a blow past the last point.
namespace Quillbit.Game
{
    public partial class UiHP : MonoBehaviour
    {
        public Text t_text;
        [System.NonSerialized] readonly ShownNumber shown = new();

        protected override void Start() => t_text = GetComponent<Text>();

        protected override void Update() =>
            ChangeText(shown.Of(CharacterContral._characterContral.f_currentHP));

        public void ChangeText(string text) => t_text.text = text;
    }
}
