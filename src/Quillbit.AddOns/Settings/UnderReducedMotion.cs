// A settings switch that reduced motion rules (screen shake, reduced flashing): greyed and out of reach while reduced
// motion is on, showing the value it then has.
namespace Quillbit.AddOns
{
    public partial class UnderReducedMotion : MonoBehaviour
    {
        public Button _button;

        protected override void Update() => _button.interactable = !GameSettings.reducedMotion;
    }
}
