// The board keeps one ranked flight a day, the last thirty days flown, and counts the days in a row.
namespace Quillbit.Game.Tests
{
    /// <summary>
    /// The expected dates rely on the test run's clock standing at 2026-06-01, which
    /// DailyStart.Today returns.
    /// </summary>
    public class DailyBoardTests
    {
        /// <summary>
        /// The entry is a loss on purpose: a day counts as flown whatever its result.
        /// </summary>
        static DailyEntry Day(string date) => new DailyEntry { s_date = date, s_result = DailyEntry.Loss, i_score = 10 };

        /// <summary>
        /// The numbers are the current and the best streak. Flights on the 1st, 2nd and 4th give 1
        /// and 2, since the 3rd breaks the run. Three days flown up to yesterday still give 3, as
        /// today can yet be flown, but a last flight on the 2nd gives 0 on the 5th.
        /// </summary>
        [Theory]
        [InlineData(new[] { "2026-06-01" }, "2026-06-01", 1, 1)]
        [InlineData(new[] { "2026-06-01", "2026-06-02", "2026-06-03" }, "2026-06-04", 3, 3)]
        [InlineData(new[] { "2026-06-01", "2026-06-02", "2026-06-04" }, "2026-06-04", 1, 2)]
        [InlineData(new[] { "2026-06-01", "2026-06-02" }, "2026-06-05", 0, 2)]
        [InlineData(new string[0], "2026-06-05", 0, 0)]
        // The last day a date can name: the day after it is no date at all.
        [InlineData(new[] { "9999-12-30", "9999-12-31" }, "9999-12-31", 2, 2)]
        [InlineData(new[] { "9999-12-31" }, "2026-06-05", 1, 1)]
        public void StreaksCountDaysFlownInARowAndTheCurrentOneLastsUntilADayIsMissed(string[] flown, string today, int current, int best)
        {
            PlayerPrefs.DeleteAll();
            var board = new DailyBoard();
            foreach (string day in flown) Assert.True(board.Add(Day(day)));
            board.Store();

            // The streaks are read from a board loaded again, so they must survive being stored.
            DailyBoard read = DailyBoard.Load();

            DailyStart.TryRead(today, out DateOnly date);
            Assert.Equal((current, best), (read.CurrentStreak(date), read.i_bestStreak));
        }

        [Fact]
        public void ADayFlownAlreadyOrOlderThanTheNewestIsNotAddedAndOnlyThirtyDaysAreKept()
        {
            var board = new DailyBoard();
            var first = new DateOnly(2026, 1, 1);
            // Forty days from 1 January end on 9 February. The last thirty begin on 11 January,
            // which is the first entry expected below.
            for (int i = 0; i < 40; i++) board.Add(Day(DailyStart.Show(first.AddDays(i))));

            // This is the newest day on the board, so it is a repeat. The next date is older than
            // the newest and is refused for that, although its own entry has already been cut.
            Assert.False(board.Add(Day("2026-02-09")));
            Assert.False(board.Add(Day("2026-01-05")));
            Assert.Equal(DailyBoard.Shown, board.list_entries.Count);
            Assert.Equal("2026-01-11", board.list_entries[0].s_date);
            // The streak goes on to 40 with only thirty entries kept, so it cannot be recounted
            // from the list and has to be stored beside it.
            Assert.Equal((40, 40), (board.i_streak, board.i_bestStreak));
        }

        [Fact]
        public void ADayAheadOfTheClockIsKeptAsideWithALineAndTodaysFlightIsRanked()
        {
            var lines = new List<string>();
            Debug.LogSink = (level, message) => lines.Add(level + ": " + message);
            try
            {
                PlayerPrefs.DeleteAll();
                var board = new DailyBoard();
                Assert.True(board.Add(Day("2026-05-31")));
                // The day is later than the newest, so it is accepted at first. It is the next
                // flight that finds it ahead of the clock.
                Assert.True(board.Add(Day("2030-01-01")));

                // Today is older than the 2030 entry and would be refused as such, unless that
                // entry is moved out of the way first.
                Assert.True(board.Add(Day(DailyStart.Show(DailyStart.Today))));

                Assert.Equal(new[] { "2026-05-31", "2026-06-01" }, board.list_entries.Select(e => e.s_date));
                // With the 2030 day gone, 31 May and 1 June stand next to each other and make a
                // streak of two.
                Assert.Equal((2, 2), (board.i_streak, board.i_bestStreak));
                Assert.Contains("2030-01-01", PlayerPrefs.GetString(DailyBoard.Key + "_ahead_2026-06-01"));
                Assert.Single(lines);
                Assert.False(board.Add(Day("2026-06-01")));
            }
            finally
            {
                // The sink is static, so it is cleared even after a failure, or later tests would
                // write into this list.
                Debug.LogSink = null;
                PlayerPrefs.DeleteAll();
            }
        }

        [Fact]
        public void AnUnreadableBoardIsKeptAsideAndAWrongEntryDroppedWithALine()
        {
            var errors = new List<string>();
            Debug.LogSink = (level, message) => { if (level == "Error") errors.Add(message); };
            try
            {
                PlayerPrefs.DeleteAll();
                PlayerPrefs.SetString(DailyBoard.Key, "{not json");
                Assert.Empty(DailyBoard.Load().list_entries);
                // The text that could not be read is kept word for word under a second key.
                Assert.Equal("{not json", PlayerPrefs.GetString(DailyBoard.Key + "_unread"));

                // The first entry is good, the second has a negative score and the third names
                // month 13.
                PlayerPrefs.SetString(DailyBoard.Key, "{\"list_entries\":[{\"s_date\":\"2026-06-01\",\"s_result\":\"win\",\"i_score\":5},"
                    + "{\"s_date\":\"2026-06-02\",\"s_result\":\"win\",\"i_score\":-5},{\"s_date\":\"2026-13-01\",\"s_result\":\"win\"}],\"i_streak\":1,\"i_bestStreak\":1}");
                DailyBoard board = DailyBoard.Load();
                Assert.Equal(new[] { "2026-06-01" }, board.list_entries.Select(e => e.s_date));
                // One error comes from the unreadable text and one from each of the two dropped
                // entries, 1 + 2 = 3.
                Assert.Equal(3, errors.Count);
            }
            finally
            {
                Debug.LogSink = null;
                PlayerPrefs.DeleteAll();
            }
        }
    }
}
