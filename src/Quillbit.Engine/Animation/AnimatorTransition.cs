// A move between animator states: on a trigger (from one state or from any state), or when a state has played through once.
namespace Quillbit.Engine
{
    public sealed class AnimatorTransition
    {
        /// Null: from any state.
        public string? from;
        /// Null: taken when `from` has played through once.
        public string? trigger;
        public string to;

        public AnimatorTransition(string? from, string? trigger, string to)
        {
            this.from = from;
            this.trigger = trigger;
            this.to = to;
        }

        public static AnimatorTransition OnTrigger(string from, string trigger, string to) => new(from, trigger, to);
        public static AnimatorTransition FromAnyState(string trigger, string to) => new(null, trigger, to);
        public static AnimatorTransition WhenFinished(string from, string to) => new(from, null, to);
    }
}
