// One enter or exit found in a physics step, kept until the step's callbacks go out.
namespace Quillbit.Engine
{
    internal readonly struct TriggerEvent
    {
        public readonly long key;
        public readonly Collider first, second;   // first has the lower registration id

        public TriggerEvent(long key, Collider first, Collider second)
        {
            this.key = key;
            this.first = first;
            this.second = second;
        }

        /// Both sides are still registered as they were when the pair was found.
        public bool StillPaired =>
            first.physicsSlot >= 0 && second.physicsSlot >= 0 && ContactTable.Key(first.physicsId, second.physicsId) == key;
    }
}
