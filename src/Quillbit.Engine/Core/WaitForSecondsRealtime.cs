// Yielded by a coroutine to wait this many seconds of real time, whatever the time scale.
namespace Quillbit.Engine
{
    public sealed class WaitForSecondsRealtime
    {
        public readonly float seconds;
        public WaitForSecondsRealtime(float seconds) { this.seconds = seconds; }
    }
}
