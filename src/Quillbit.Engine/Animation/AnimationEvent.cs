// A call fired when a state's clip time crosses `time`: the named public method on the behaviours of the animator's object.
namespace Quillbit.Engine
{
    public sealed class AnimationEvent
    {
        /// Seconds from the start of the clip.
        public float time;
        public string functionName;
        /// Passed to a method that takes one argument.
        public object? parameter;

        public AnimationEvent(float time, string functionName, object? parameter = null)
        {
            this.time = time;
            this.functionName = functionName;
            this.parameter = parameter;
        }
    }
}
