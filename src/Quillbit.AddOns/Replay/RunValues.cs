// The values a replay must reproduce, read off the running stage between two frames: each as exact text, so that
// a difference can be told as it stands.
namespace Quillbit.AddOns
{
    public sealed class RunValues
    {
        public const int Score = 0, Kills = 1, Level = 2, HitPoints = 3, Height = 4, EnemyLevel = 5, Skills = 6, Result = 7, GameTime = 8;
        public static readonly string[] Names = { "score", "kills", "level", "hit points", "height", "enemy level", "skills", "result", "game time" };

        public readonly string[] values = new string[Names.Length];

        public string this[int field] => values[field] ?? "";

        /// What the stage shows now, in a RunValues of its own; a stage not yet built reads as empty values.
        /// RunValuesReader reads into one it keeps, frame after frame.
        public static RunValues Read() => new RunValuesReader().Read();
    }
}
