// Yielded by a coroutine to resume after the next physics step.
namespace Quillbit.Engine
{
    public sealed class WaitForFixedUpdate { }
}
