// The win end sequence under another name, for a button of the stage scene outside the end screen.
namespace Quillbit.Game
{
    public partial class RestarGame : MonoBehaviour
    {
        public void ResetGame()
        {
            TopScore();
            TopTime();
            UnlockNextStage();
            StageRecords.SaveAndLeave(true);
        }

        public void TopScore() => StageRecords.TopScore();

        public void TopTime() => StageRecords.TopTime();

        public void UnlockNextStage() => StageRecords.UnlockNextStage();
    }
}
