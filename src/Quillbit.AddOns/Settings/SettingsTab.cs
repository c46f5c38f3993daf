// One tab of the settings panel: its click shows its page.
namespace Quillbit.AddOns
{
    public partial class SettingsTab : MonoBehaviour
    {
        public SettingsPages _pages;
        public int i_page;

        public void Open() => _pages.Show(i_page);
    }
}
