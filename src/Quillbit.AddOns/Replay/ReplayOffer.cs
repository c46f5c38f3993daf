// "Watch replay" and "Save replay" on the end panels. Watching first runs the panel's own end sequence (banked,
// recorded, saved), so nothing of the run is lost, then the window plays the stage back. Saving keeps the run so far
// as a file of its own and says where.
namespace Quillbit.AddOns
{
    public partial class ReplayOffer : MonoBehaviour
    {
        public Text text_saved;

        public void WatchAfterWin()
        {
            UIWinORLose._uiWinOrLose.GameWin();
            WatchWhenOver();
        }

        public void WatchAfterLoss()
        {
            UIWinORLose._uiWinOrLose.GameLose();
            WatchWhenOver();
        }

        public void SaveReplay()
        {
            ReplayRecord run = ReplayRecorder.active?.SoFar();
            string path = run != null ? ReplayShelf.SaveCopy(run) : null;
            if (text_saved != null) text_saved.text = path != null ? Texts.Format("end.replaySaved", System.IO.Path.GetFileName(path)) : Texts.Get("end.replayNotSaved");
        }

        // The recording closes as the end sequence leaves the stage; the window then plays it.
        static void WatchWhenOver()
        {
            ReplayRecorder recorder = ReplayRecorder.active;
            if (recorder == null) return;
            recorder.onFinishedOnce = run => ReplayRequest.watch = run;
        }
    }
}
