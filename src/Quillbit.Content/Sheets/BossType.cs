// Which controller a boss runs, and so which of the painted bosses it is.
namespace Quillbit.Content
{
    public enum BossType
    {
        /// One shot straight ahead per interval.
        Plain,
        /// Three shots per interval: ahead, up and down.
        ThreeWay,
        /// No shots: a telegraphed beam along its line once it sees the character there.
        RayWatcher,
    }
}
