// The live lists the backend draws from and the pointer state, emptied when the engine starts afresh.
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
        }
    }
}
