// The wall clock of every game test: it stands still until a test moves it, in UTC wherever the machine is, so a
// countdown reads the same on every run however slowly the frames come.
using System.Runtime.CompilerServices;

namespace Quillbit.Game.Tests
{
    public sealed class FakeClock : TimeProvider
    {
        /// Where the clock stands as each fresh installation starts.
        public static readonly DateTime Start = new DateTime(2026, 6, 1, 12, 0, 0);

        static readonly FakeClock installed = new FakeClock();

        DateTimeOffset now;

        [ModuleInitializer]
        internal static void Install()
        {
            Reset();
            Application.clock = installed;
        }

        /// The local time the game reads.
        public static DateTime Now => installed.now.DateTime;

        public static void Advance(double seconds) => installed.now = installed.now.AddSeconds(seconds);

        public static void Reset() => installed.now = new DateTimeOffset(Start, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
