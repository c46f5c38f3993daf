// In a stage the flap keys belong to the flight and a bound pause key to the pause: while this lives, the
// interface's keys leave them alone, so a flap never works a focused button or card, and a pause key bound to Enter
// or an arrow only pauses. Escape stays the panels' back key as well as a pause key.
namespace Quillbit.AddOns
{
    public partial class StageKeyGuard : MonoBehaviour
    {
        protected override void Awake() => EventSystem.current.keyKeptByGame = KeptInStage;

        protected override void OnDestroy() => EventSystem.current.keyKeptByGame = null;

        static bool KeptInStage(KeyCode key) =>
            GameSettings.Flaps(key) || key == GameSettings.pauseKey && key != GameSettings.DefaultPauseKey;
    }
}
