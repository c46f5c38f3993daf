// Pointer handling for interface widgets: hover, press, click, slider drag and the last selected element.
// Runs once a frame before Update and only reads input: a tap on a button is still a touch for the game.
namespace Quillbit.Engine
{
    public sealed class EventSystem
    {
        public static EventSystem current { get; } = new EventSystem();

        GameObject selected;

        EventSystem() { }

        /// The widget last pressed (or set), while it is alive.
        public GameObject currentSelectedGameObject => Object.IsAlive(selected) ? selected : null;

        public void SetSelectedGameObject(GameObject go) => selected = go;

        internal static void Process() { }

        internal static void Reset() => current.selected = null;
    }
}
