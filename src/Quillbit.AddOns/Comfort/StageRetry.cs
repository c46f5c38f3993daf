// "Retry" on the end panels: runs the panel's own end sequence (banking, records, save) and then asks for the
// stage just played again, in place of the menu that sequence asked for: the last load asked for in a frame is the
// one that happens. After a daily flight the retry is the day's next flight: practice once the day's ranked one is in.
namespace Quillbit.AddOns
{
    public partial class StageRetry : MonoBehaviour
    {
        public void RetryAfterWin() => Retry(UIWinORLose._uiWinOrLose.GameWin);

        public void RetryAfterLoss() => Retry(UIWinORLose._uiWinOrLose.GameLose);

        static void Retry(Action endSequence)
        {
            string stage = SceneManager.GetActiveScene().name;
            bool daily = DailyFlight.inFlight && DailyFlight.kind is DailyFlightKind.Ranked or DailyFlightKind.Practice;
            endSequence();
            if (daily) DailyFlight.FlyNext();
            else SceneManager.LoadScene(stage);
        }
    }
}
