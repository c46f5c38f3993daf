// The canvas the game is laid out on, in reference pixels; the backend letterboxes it into the window.
namespace Quillbit.Engine
{
    public static class Screen
    {
        public static int width => 1280;
        public static int height => 720;
    }
}
