// The start countdown: shows the seconds left and, once they run out, keeps the stage started.
using System.Globalization;

namespace Quillbit.Game
{
    public partial class CountDown : MonoBehaviour
    {
        public float f_countNumber;
        private Text t_text;

        protected override void Start()
        {
            t_text = transform.GetChild(0).GetComponent<Text>();
        }

        protected override void Update()
        {
            // Written before the count drops, so it shows the value the frame began with, rounded
            // to the nearest whole: 2.6 shows 3 and 2.4 shows 2.
            t_text.text = Mathf.RoundToInt(f_countNumber).ToString(CultureInfo.InvariantCulture);
            if (f_countNumber > 0f)
            {
                // Scaled by the game speed, so a speed of 0 holds the countdown.
                f_countNumber -= Time.deltaTime * GameContral.f_gameSpeed;
                GameContral.b_gameStart = false;
            }
            else
            {
                f_countNumber = 0f;
                // Set again on every later frame, which also overrides the false that the stage
                // controller's Start writes.
                GameContral.b_gameStart = true;
                t_text.enabled = false;
            }
        }
    }
}
