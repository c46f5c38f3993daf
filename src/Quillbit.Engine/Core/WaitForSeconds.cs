// Yielded by a coroutine to wait this many seconds of scaled time.
namespace Quillbit.Engine
{
    public sealed class WaitForSeconds
    {
        public readonly float seconds;
        public WaitForSeconds(float seconds) { this.seconds = seconds; }
    }
}
