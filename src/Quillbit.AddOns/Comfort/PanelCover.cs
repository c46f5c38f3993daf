// While a panel is shown, what it would sit over (the stage banner, the countdown) is not drawn, so its title and
// buttons are read alone; the same pictures and texts come back as it goes.
namespace Quillbit.AddOns
{
    public partial class PanelCover : MonoBehaviour
    {
        public List<GameObject> list_covered = new List<GameObject>();
        readonly List<Graphic> hidden = new List<Graphic>();

        protected override void OnEnable()
        {
            foreach (GameObject covered in list_covered)
                foreach (Graphic graphic in covered.GetComponentsInChildren<Graphic>(includeInactive: true))
                    if (graphic.enabled)
                    {
                        graphic.enabled = false;
                        hidden.Add(graphic);
                    }
        }

        protected override void OnDisable()
        {
            foreach (Graphic graphic in hidden)
                if (IsAlive(graphic)) graphic.enabled = true;
            hidden.Clear();
        }
    }
}
