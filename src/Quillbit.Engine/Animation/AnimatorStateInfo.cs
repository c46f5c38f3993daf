// What an animator is playing on its one layer: the state's name, how far through it is, its length.
namespace Quillbit.Engine
{
    public readonly struct AnimatorStateInfo
    {
        public readonly string name;
        /// Passes through the clip so far: 0 at the start, 1 at the end of the first pass, beyond 1 after that.
        public readonly float normalizedTime;
        public readonly float length;
        public readonly bool loop;

        internal AnimatorStateInfo(string name, float normalizedTime, float length, bool loop)
        {
            this.name = name;
            this.normalizedTime = normalizedTime;
            this.length = length;
            this.loop = loop;
        }

        public bool IsName(string stateName) => name != null && name == stateName;
    }
}
