// Yielded by a coroutine to resume in the first frame in which the condition holds.
using System;

namespace Quillbit.Engine
{
    public sealed class WaitUntil
    {
        public readonly Func<bool> predicate;
        public WaitUntil(Func<bool> predicate) { this.predicate = predicate; }
    }
}
