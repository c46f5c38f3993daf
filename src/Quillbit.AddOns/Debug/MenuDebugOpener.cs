// For screenshots and tuning only: runs its actions once, in the menu's first frame, after every start-up.
namespace Quillbit.AddOns
{
    public sealed partial class MenuDebugOpener : MonoBehaviour
    {
        public UIEvent onFirstFrame = new UIEvent();

        bool done;

        protected override void Update()
        {
            if (done) return;
            done = true;
            onFirstFrame.Invoke();
        }
    }
}
