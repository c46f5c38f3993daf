// What the player asked of a replay from inside the game; the window acts on it between two frames.
namespace Quillbit.AddOns
{
    public static class ReplayRequest
    {
        /// A recording to watch once the frame is over.
        public static ReplayRecord watch;
    }
}
