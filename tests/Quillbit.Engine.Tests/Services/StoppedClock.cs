// The wall clock of every engine test: it stands at one moment, in UTC wherever the machine is, so stamps and the
// names of files set aside come out the same on every run.
using System;
using System.Runtime.CompilerServices;

namespace Quillbit.Engine.Tests
{
    sealed class StoppedClock : TimeProvider
    {
        public static readonly DateTime Moment = new DateTime(2026, 6, 1, 12, 0, 0);

        [ModuleInitializer]
        internal static void Install() => Application.clock = new StoppedClock();

        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Moment, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
