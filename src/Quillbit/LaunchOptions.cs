// What the command line asked for, after parsing and checking.
using System;
namespace Quillbit
{
    public sealed class LaunchOptions
    {
        public string? DataDirectory;
        public int? Seed;
        /// Null keeps the remembered choice.
        public bool? Fullscreen;
        public bool Mute;
        public string? Scene;
        public string? ScreenshotPath;
        public float ScreenshotAt;
        public string? ScreenshotBoxesPath;
        public bool Headless;
        public bool Autopilot;
        public int? Stage;
        public int? Character;
        /// A pilot profile's name; null for the mode's own default.
        public string? Pilot;
        public int? Runs;
        public float? Seconds;
        /// Null keeps the stored setting.
        public int? GameSpeed;
        /// True turns reduced motion on for the session; false keeps the stored setting.
        public bool ReducedMotion;
        public bool DebugPanel;
        /// For this run only; null keeps the remembered choice.
        public int? TextScale;
        public AddOns.ColourVision? ColourVision;
        public string? RecordPath;
        public string? ReplayPath;
        public string? VerifyPath;
        public bool Daily;
        /// The daily flight's UTC date; null for today.
        public DateOnly? Date;
        /// A language code for this run; null: the one chosen in Settings, else the system's.
        public string? Language;
    }
}
