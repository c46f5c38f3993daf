// The character strip's arrow buttons: each presses the neighbouring icon, so the strip glides as if that icon
// had been tapped.
namespace Quillbit.Content
{
    public sealed class CharacterStripArrows : MonoBehaviour
    {
        public UICharacterSelect select;
        public UIMainMenuCH panel;

        public void Next() => Step(1);

        public void Previous() => Step(-1);

        // From the icon last pressed while the strip is still gliding to it, else from the one in the window.
        void Step(int direction)
        {
            List<GameObject> icons = panel.list_chIcon;
            int from = IsAlive(select.obj_currentMoveObj) ? icons.IndexOf(select.obj_currentMoveObj) : UICHScale.i_currentCH;
            if (from < 0) from = UICHScale.i_currentCH;
            int to = Math.Clamp(from + direction, 0, icons.Count - 1);
            EventSystem.current.SetSelectedGameObject(icons[to]);
            select.PressIcon();
        }
    }
}
