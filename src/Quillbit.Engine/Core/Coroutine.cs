// A running routine of a behaviour: a stack of enumerators and what the top one waits for.
using System.Collections;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    /// <summary>
    /// Runs one routine in slices: Advance resumes the top enumerator until it yields something to
    /// wait for, and ReadyAfterFrame judges from that recorded wait whether it is over.
    /// </summary>
    public sealed class Coroutine
    {
        internal readonly MonoBehaviour owner;
        internal readonly Stack<IEnumerator> stack = new();
        internal object waitingFor = null!;
        /// <summary>
        /// On the Time.time clock for WaitForSeconds, on realtimeSinceStartup for
        /// WaitForSecondsRealtime; stale for other waits.
        /// </summary>
        internal float resumeAt;
        internal int yieldedInFrame;
        public bool isDone { get; private set; }

        internal Coroutine(MonoBehaviour owner, IEnumerator routine)
        {
            this.owner = owner;
            stack.Push(routine);
        }

        /// <summary>
        /// Only sets the mark; a later Advance then skips its loop, removes the routine from its
        /// owner and returns false.
        /// </summary>
        internal void Stop() => isDone = true;

        /// Runs until the next yield that waits; returns false once finished.
        internal bool Advance()
        {
            while (!isDone)
            {
                IEnumerator top = stack.Peek();
                bool more;
                try
                {
                    more = top.MoveNext();
                }
                catch (System.Exception e)
                {
                    Debug.LogError($"Coroutine of {owner.GetType().Name}: {e}");
                    more = false;
                    // Leaves just the failed enumerator for the pop below, so an exception in a
                    // nested routine ends the whole coroutine instead of resuming its parent.
                    stack.Clear();
                    stack.Push(top);
                }
                if (!more)
                {
                    stack.Pop();
                    if (stack.Count == 0) { isDone = true; break; }
                    continue;
                }
                object y = top.Current;
                // The nested enumerator starts within this same call, and its parent resumes in
                // the call that finishes it.
                if (y is IEnumerator nested) { stack.Push(nested); continue; }
                waitingFor = y;
                yieldedInFrame = Time.frameCount;
                if (y is WaitForSeconds w) resumeAt = Time.time + w.seconds;
                else if (y is WaitForSecondsRealtime r) resumeAt = Time.realtimeSinceStartup + r.seconds;
                return true;
            }
            owner.coroutines?.Remove(this);
            return false;
        }

        /// <summary>
        /// A null yielded in frame 10 is ready from frame 11; WaitForFixedUpdate is never ready
        /// here, and an unlisted value is ready at once.
        /// </summary>
        internal bool ReadyAfterFrame() => waitingFor switch
        {
            null => Time.frameCount > yieldedInFrame,
            WaitForSeconds => Time.time >= resumeAt,
            WaitForSecondsRealtime => Time.realtimeSinceStartup >= resumeAt,
            WaitUntil u => u.predicate(),
            Coroutine c => c.isDone,
            WaitForFixedUpdate => false,
            _ => true,
        };
    }
}
