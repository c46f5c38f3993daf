// Runs the stage at the game speed it began with (GameSpeed): whenever time runs at full speed once the stage has
// started, it is brought to that speed before the next frame takes it. Whatever holds time (the pause, its count,
// the wait for the first flap, a hit-stop) holds it at 0 as ever and gives back 1 or what it found. The countdown
// and the how-to-play card before it keep their real length.
namespace Quillbit.AddOns
{
    public partial class StageSpeed : MonoBehaviour
    {
        protected override void Awake() => GameSpeed.BeginStage();

        protected override void LateUpdate()
        {
            if (GameContral.b_gameStart && Time.timeScale == 1f) Time.timeScale = GameSpeed.timeScale;
        }

        // The next scene starts at full speed; a stage brings its own.
        protected override void OnDestroy()
        {
            if (Time.timeScale != 0f) Time.timeScale = 1f;
            GameSpeed.EndStage();
        }
    }
}
