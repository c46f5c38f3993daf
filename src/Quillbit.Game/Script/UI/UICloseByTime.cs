// A panel that hides itself after f_closeTime seconds of frame time; shown again, it counts from 0.
// Frame time stands still during a pause, so a paused stage keeps the panel up.
namespace Quillbit.Game
{
    public partial class UICloseByTime : MonoBehaviour
    {
        public float f_closeTime;
        public float f_currentTime;

        protected override void Update()
        {
            f_currentTime += Time.deltaTime;
            if (f_closeTime > f_currentTime) return;
            gameObject.SetActive(false);
            f_currentTime = 0f;
        }
    }
}
