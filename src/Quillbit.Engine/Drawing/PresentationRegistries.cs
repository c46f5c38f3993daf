// The live lists the backend draws from, the pointer state and the text size, back to blank when the engine starts afresh.
namespace Quillbit.Engine
{
    internal static class PresentationRegistries
    {
        public static void Reset()
        {
            SpriteRenderer.ClearLive();
            Camera.ClearLive();
            Canvas.ClearLive();
            EventSystem.Reset();
            Text.interfaceScale = 1f;
        }
    }
}
