// Continue after a short count: the pause panel goes and 3, 2, 1 show, half a second each, while time is still
// held, then the pause panel's own Continue lets time run again, so the player is not dropped back into the
// stage at full speed the moment they press. A chosen skill card resumes the stage through the same count.
using System.Globalization;

namespace Quillbit.AddOns
{
    public partial class ResumeCount : MonoBehaviour
    {
        /// Real seconds from the press to time running again.
        public const float CountSeconds = 1.5f;
        const int Numbers = 3;

        public UIPause _uiPause;
        /// The count's holder; its text shows the number.
        public GameObject obj_count;
        public Text text_count;
        private float f_left;

        public bool counting => obj_count.activeSelf;

        /// From the pause panel: its Continue button and the pause keys.
        public void Begin()
        {
            if (counting) return;
            _uiPause.obj_continue.SetActive(false);
            obj_count.SetActive(true);
            f_left = CountSeconds;
            Show();
        }

        /// From a skill card's button, after the card has closed the choice: time stops here and the count runs.
        public void AfterCard()
        {
            if (counting || GameContral.StageEnded) return;
            Time.timeScale = 0f;
            obj_count.SetActive(true);
            f_left = CountSeconds;
            Show();
        }

        /// Back to the pause panel, time still held; after a card the panel comes up with its backdrop.
        public void Cancel()
        {
            if (!counting) return;
            obj_count.SetActive(false);
            _uiPause.Paues();
        }

        protected override void Update()
        {
            if (!counting) return;
            f_left -= Time.unscaledDeltaTime;
            if (f_left > 0f)
            {
                Show();
                return;
            }
            obj_count.SetActive(false);
            _uiPause.Continue();
        }

        // Leaving the stage in the middle of the count must not take a frozen clock into the next scene.
        protected override void OnDestroy()
        {
            if (counting) Time.timeScale = 1f;
        }

        void Show()
        {
            int number = Math.Clamp((int)MathF.Ceiling(f_left / CountSeconds * Numbers), 1, Numbers);
            text_count.text = number.ToString(CultureInfo.InvariantCulture);
        }
    }
}
