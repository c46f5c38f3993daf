// Reads the player's flap input (FlapInput) once every frame of the stage, after everyone else, so the hold-to-flap
// beat counts from each press even in a frame whose readers all stopped at K or the touch first.
namespace Quillbit.AddOns
{
    public partial class FlapRhythm : MonoBehaviour
    {
        protected override void LateUpdate() => FlapInput.Down();
    }
}
