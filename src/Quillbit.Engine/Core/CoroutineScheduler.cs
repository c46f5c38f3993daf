// Resumes waiting coroutines: after each physics step those waiting for one, after Update all the others.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    /// <summary>
    /// Start runs a coroutine to its first wait and lists it only if there is one; each later pass
    /// drops the finished ones and those whose owner is gone.
    /// </summary>
    internal sealed class CoroutineScheduler
    {
        readonly List<Coroutine> waiting = new();
        readonly List<Coroutine> scratch = new();

        public void Start(Coroutine co)
        {
            if (co.Advance()) waiting.Add(co);
        }

        public void AfterFixedStep() => Resume(fixedStep: true);

        public void AfterUpdate() => Resume(fixedStep: false);

        void Resume(bool fixedStep)
        {
            // Working from a copy lets a coroutine started during the pass join waiting without
            // upsetting the loop; its turn comes in a later pass.
            scratch.Clear();
            scratch.AddRange(waiting);
            waiting.Clear();
            foreach (Coroutine co in scratch)
            {
                if (co.isDone || !Object.IsAlive(co.owner)) continue;
                bool ready = fixedStep ? co.waitingFor is WaitForFixedUpdate : co.ReadyAfterFrame();
                if (!ready || co.Advance()) waiting.Add(co);
            }
        }

        public void Clear() => waiting.Clear();
    }
}
