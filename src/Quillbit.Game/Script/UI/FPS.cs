// Frame-rate readout: the progress store's rounded frame rate.
namespace Quillbit.Game
{
    public partial class FPS : MonoBehaviour
    {
        public Text _text;
        [System.NonSerialized] readonly ShownNumber shown = new();

        protected override void Update() => _text.text = shown.Of(GameDate._gameDate.f_fps);
    }
}
