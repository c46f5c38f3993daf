// In a stage the flap keys belong to the flight: while this lives, the interface's keys leave them alone, so a
// flap never works a focused button or card.
namespace Quillbit.Game
{
    public class FlapKeyGuard : MonoBehaviour
    {
        protected override void Awake() => EventSystem.current.keyKeptByGame = GameSettings.Flaps;

        protected override void OnDestroy() => EventSystem.current.keyKeptByGame = null;
    }
}
