// The day's start is a function of the date alone: the same everywhere, unlike from one day to the next, and every
// stage and every character comes round.
namespace Quillbit.Game.Tests
{
    public class DailyStartTests
    {
        /// <summary>
        /// Stage and character are the days since 1970-01-01 modulo the two counts. 2026-06-01 is
        /// day 20605: 20605 mod 3 = 1 and mod 8 = 5. Days before 1970 count backwards without
        /// negative results: day -1 gives 2 and 7.
        /// </summary>
        [Theory]
        [InlineData("1970-01-01", 0, 0)]
        [InlineData("2026-06-01", 1, 5)]
        [InlineData("2026-06-02", 2, 6)]
        [InlineData("2027-01-02", 0, 4)]
        [InlineData("1969-12-31", 2, 7)]
        public void ADateGivesItsStageAndCharacterAndTheSeedOfItsDayNumber(string day, int stage, int character)
        {
            Assert.True(DailyStart.TryRead(day, out DateOnly date));

            DailyStart start = DailyStart.Of(date, 3, 8);

            Assert.Equal((stage, character), (start.stage, start.character));
            long dayNumber = date.DayNumber - new DateOnly(1970, 1, 1).DayNumber;
            // Shifting by 33 leaves 31 of the 64 bits, so the cast to int can't come out negative.
            // Day -1 enters the mixer as the largest ulong.
            Assert.Equal((int)(DailyStart.SplitMix64((ulong)dayNumber) >> 33), start.seed);
            Assert.InRange(start.seed, 0, int.MaxValue);
            Assert.Equal(day, start.Text);
        }

        [Fact]
        public void TheMixerIsTheStandardSplitMix64()
        {
            // The first outputs of the reference generator seeded with 0, whose state steps by the same constant.
            Assert.Equal(0xE220A8397B1DCDAFul, DailyStart.SplitMix64(0));
            Assert.Equal(0x6E789E6AA1B965F4ul, DailyStart.SplitMix64(0x9E3779B97F4A7C15ul));
        }

        [Fact]
        public void NeighbouringDaysAreUnlikeAndEveryStageAndCharacterComesRound()
        {
            // The run crosses the new year, where a start taken from the day of the year would
            // jump.
            var first = new DateOnly(2026, 12, 20);
            var pairs = new HashSet<(int, int)>();
            for (int i = 0; i < 24; i++)
            {
                DailyStart today = DailyStart.Of(first.AddDays(i), 3, 8), tomorrow = DailyStart.Of(first.AddDays(i + 1), 3, 8);
                Assert.NotEqual(today.stage, tomorrow.stage);
                Assert.NotEqual(today.character, tomorrow.character);
                int bitsApart = System.Numerics.BitOperations.PopCount((uint)(today.seed ^ tomorrow.seed));
                Assert.True(bitsApart >= 6, $"{today.Text} and the next day have seeds only {bitsApart} bits apart");
                pairs.Add((today.stage, today.character));
            }
            // 3 and 8 share no factor, so 24 days in a row meet each of the 3 × 8 pairs exactly
            // once.
            Assert.Equal(24, pairs.Count);
        }

        /// <summary>
        /// Missing zeros, a day that does not exist, another order, empty and null all give false
        /// and no exception.
        /// </summary>
        [Theory]
        [InlineData("2027-1-2")]
        [InlineData("2027-02-30")]
        [InlineData("02/01/2027")]
        [InlineData("")]
        [InlineData(null)]
        public void OnlyARealDateInTheOneFormIsRead(string? text)
        {
            Assert.False(DailyStart.TryRead(text, out _));
        }
    }
}
