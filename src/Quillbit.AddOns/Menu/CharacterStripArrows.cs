// The character strip's arrow buttons: each presses the neighbouring icon, so the strip glides as if that icon
// had been tapped; the arrow keeps the focus, so it can be pressed again.
namespace Quillbit.AddOns
{
    public sealed partial class CharacterStripArrows : MonoBehaviour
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
            GameObject arrow = EventSystem.current.currentSelectedGameObject;
            EventSystem.current.SetSelectedGameObject(icons[to]);
            select.PressIcon();
            EventSystem.current.SetSelectedGameObject(arrow);
        }
    }
}
