// The settings panel's pages: one shows at a time, its tab lit; the panel opens on the first. A tab's click
// (SettingsTab) shows its page.
namespace Quillbit.AddOns
{
    public partial class SettingsPages : MonoBehaviour
    {
        public GameObject[] obj_pages;
        public Image[] image_tabs;
        public Color c_openTab;
        public Color c_closedTab;

        protected override void OnEnable() => Show(0);

        public void Show(int page)
        {
            for (int i = 0; i < obj_pages.Length; i++)
            {
                obj_pages[i].SetActive(i == page);
                image_tabs[i].color = i == page ? c_openTab : c_closedTab;
            }
        }
    }
}
