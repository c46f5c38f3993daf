// "Demo" over a stage the autopilot plays in attract mode, so that nobody takes it for their own run.
namespace Quillbit.AddOns
{
    public partial class DemoLabel : MonoBehaviour
    {
        /// The label; this component sits on an object that stays active.
        public GameObject obj_label;

        protected override void Update()
        {
            Autopilot pilot = Autopilot._autopilot;
            bool demo = IsAlive(pilot) && pilot.b_attract;
            if (obj_label.activeSelf != demo) obj_label.SetActive(demo);
        }
    }
}
