// The end panels say which daily flight this was: the day's ranked one or a practice flight (a replay: its day).
// Empty for a stage started from the stage strip.
namespace Quillbit.AddOns
{
    public partial class DailyEndMark : MonoBehaviour
    {
        public Text text_mark;

        protected override void OnEnable()
        {
            text_mark.text = !DailyFlight.inFlight ? ""
                : DailyFlight.kind == DailyFlightKind.Ranked ? Texts.Get(DailyTexts.Ranked) + " · " + DailyFlight.start.Text
                // A replay knows the day it flew, not whether it was that day's first.
                : DailyFlight.kind == DailyFlightKind.Playback ? Texts.Get(DailyTexts.Title) + " · " + DailyFlight.start.Text
                : Texts.Get(DailyTexts.Practice);
        }
    }
}
