// Shows "MAX" in place of an upgrade's price and buy button once the track is at its top level: the level panel
// hides the price display then, and only then.
namespace Quillbit.AddOns
{
    public sealed partial class UpgradeTopBadge : MonoBehaviour
    {
        public GameObject obj_priceDisplay;
        public GameObject obj_badge;

        protected override void LateUpdate() => obj_badge.SetActive(!obj_priceDisplay.activeSelf);
    }
}
