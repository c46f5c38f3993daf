// What the window shows over a replay: the "Replay" label with its speed, the keys that steer it, and the check's
// verdict once the recording is over. Nothing here takes a click: the recorded taps reach the stage as they did.
namespace Quillbit.Content
{
    public sealed class ReplayOverlay
    {
        // Table keys; the verdict is the check's own line, as the terminal shows it.
        public const string Label = "replay.label";
        public const string Keys = "replay.keys";

        public Text text_label;
        public Text text_verdict;

        public static ReplayOverlay Build()
        {
            GameObject root = UiKit.Canvas("ReplayOverlay", 1000);
            var overlay = new ReplayOverlay();
            // On the top edge between the skill icons and the readouts: every panel's and card's buttons lie lower,
            // the end card's replay buttons to either side.
            GameObject badge = UiKit.Box("Badge", root, new Vector2(-170f, -2f), new Vector2(260f, 46f));
            UiKit.Pin(badge, new Vector2(0.5f, 1f));
            overlay.text_label = UiKit.Label(badge, Label, 34, bold: true);
            overlay.text_label.color = StageHud.Gold;
            GameObject keys = UiKit.Box("Keys", root, new Vector2(-170f, -48f), new Vector2(260f, 40f));
            UiKit.Pin(keys, new Vector2(0.5f, 1f));
            UiKit.Label(keys, Keys, 17, bold: false);
            overlay.text_verdict = UiKit.Label("Verdict", root, new Vector2(0f, 200f), new Vector2(1200f, 48f), "", 34, bold: true);
            return overlay;
        }

        public void Show(int speed, bool paused, string verdict)
        {
            if (paused) text_label.key = "replay.paused";
            else if (speed == 1) text_label.key = Label;
            else text_label.Show("replay.speed", speed);
            if (verdict == null) text_verdict.text = "";
            else text_verdict.Show("replay.verdict", verdict);
        }
    }
}
