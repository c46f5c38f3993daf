// --verify plays a replay and says what it proves: a daily flight recorded by --headless --daily verifies; an edited
// score, a start moved to another seed or a daily date moved to another day do not; a stage flown from the strip
// verifies with no daily date; a file that is not a replay is exit code 2. --headless --daily changes no save.
using System;
using System.IO;
using System.Text.Json;
using Quillbit;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Desktop.Tests
{
    /// <summary>
    /// The cases share one recorded flight and one temporary folder. Each starts the game in
    /// process through Run and judges it by its exit code, the JSON on its output and the wording
    /// on its error stream.
    /// </summary>
    public class VerifyTests
    {
        /// <summary>
        /// The process id keeps two test processes running side by side out of each other's
        /// recordings.
        /// </summary>
        static readonly string Folder = Path.Combine(Path.GetTempPath(), "quillbit-verify-tests-" + Environment.ProcessId);

        static (int exit, string output, string errors) Run(params string[] args) => InProcessGame.Run(args);

        // One recorded daily flight for all the cases, flown on a save that must come out as it went in.
        static readonly Lazy<string> DailyFlight = new Lazy<string>(() =>
        {
            // Lazy runs this once and also caches an exception, so a recording that fails here
            // fails every test that asks for the flight.
            string data = Path.Combine(Folder, "flown");
            Directory.CreateDirectory(data);
            // Known contents written beforehand let the comparison after the flight show that the
            // preferences were not rewritten.
            File.WriteAllText(Path.Combine(data, "prefs.json"), "{}");
            string file = Path.Combine(Folder, "daily.qbr");
            var flown = Run("--data-dir", data, "--headless", "--daily", "--date", "2026-06-01", "--seed", "3", "--seconds", "30", "--record", file);
            Assert.Equal(0, flown.exit);
            Assert.Equal("{}", File.ReadAllText(Path.Combine(data, "prefs.json")));
            Assert.False(Directory.Exists(Path.Combine(data, "replays")), "a daily trial kept a replay");
            return file;
        });

        /// <summary>
        /// Loads a fresh record from the shared file on each call, so an edit never reaches the
        /// recording the other cases use. The name becomes the file name and must differ between
        /// cases, or one would overwrite another.
        /// </summary>
        static string Edited(string name, Action<ReplayRecord> edit)
        {
            ReplayRecord run = ReplayFile.Load(DailyFlight.Value);
            edit(run);
            string file = Path.Combine(Folder, name + ".qbr");
            ReplayFile.Save(run, file);
            return file;
        }

        /// <summary>
        /// Parses the whole output as one JSON document, so any log text mixed into it makes the
        /// test fail here.
        /// </summary>
        static JsonElement Line(string output) => JsonDocument.Parse(output).RootElement;

        [Fact]
        public void ADailyFlightAsRecordedVerifiesWithItsDateAndItsSummary()
        {
            var verified = Run("--data-dir", Path.Combine(Folder, "check"), "--verify", DailyFlight.Value);

            Assert.Equal(0, verified.exit);
            JsonElement line = Line(verified.output);
            Assert.Equal("2026-06-01", line.GetProperty("daily").GetString());
            Assert.True(line.GetProperty("verified").GetBoolean());
            // The expected stage and character are computed from the date through DailyStart
            // instead of being written out, so the test follows a change in how days are drawn.
            DailyStart day = DailyStart.Of(new DateOnly(2026, 6, 1), 3, 8);
            Assert.Equal((day.stage, day.character), (line.GetProperty("stage").GetInt32(), line.GetProperty("character").GetInt32()));
            Assert.Equal("timeout", line.GetProperty("result").GetString());
            // The time is compared to one decimal place only, the score on the next line exactly.
            Assert.Equal(ReplayFile.Load(DailyFlight.Value).gameSeconds, line.GetProperty("seconds").GetDouble(), 1);
            Assert.Equal(ReplayFile.Load(DailyFlight.Value).score, line.GetProperty("score").GetInt32());
            Assert.Equal("verified", verified.errors.Trim());
        }

        /// <summary>
        /// Each row holds a file name, the edit and the start of the message expected. The score
        /// edit puts digits in front of the stored number, so 250 would become 1000250. The date
        /// edit leaves the seed alone, which then no longer belongs to the new day, hence the same
        /// message as for the seed edit.
        /// </summary>
        public static TheoryData<string, Action<ReplayRecord>, string> Edits => new TheoryData<string, Action<ReplayRecord>, string>
        {
            { "score", run => run.s_summary = run.s_summary.Replace("\"score\":", "\"score\":1000"), "replay differs in its stored summary: score is" },
            { "seed", run => { run.i_seed += 1; }, "not that day's start: its seed is" },
            { "date", run => run.s_daily = "2026-06-04", "not that day's start: its seed is" },
            { "speed", run => run.i_gameSpeed = 70, "not that day's start: it flew at 70 % game speed" },
            { "nodate", run => run.s_daily = "someday", "not that day's start: its daily date \"someday\" is not a date" },
        };

        [Theory]
        [MemberData(nameof(Edits))]
        public void AnEditedDailyFlightDoesNotVerifyAndSaysItsFirstDifference(string name, Action<ReplayRecord> edit, string said)
        {
            // A replay that fails the check still yields its JSON line, with verified false and
            // exit code 1. Only the start of the message is compared, because the differing values
            // may follow it.
            var verified = Run("--data-dir", Path.Combine(Folder, "check"), "--verify", Edited(name, edit));

            Assert.Equal(1, verified.exit);
            Assert.False(Line(verified.output).GetProperty("verified").GetBoolean());
            Assert.StartsWith(said, verified.errors.Trim());
        }

        [Fact]
        public void AStageFlownFromTheStripVerifiesWithNoDailyDateAndANonReplayIsExitCode2()
        {
            string file = Path.Combine(Folder, "strip.qbr");
            Assert.Equal(0, Run("--data-dir", Path.Combine(Folder, "strip"), "--headless", "--seed", "2", "--seconds", "20", "--record", file).exit);

            var verified = Run("--data-dir", Path.Combine(Folder, "check"), "--verify", file);
            Assert.Equal(0, verified.exit);
            // The daily property must be present and hold a JSON null; GetProperty would throw if
            // it were left out.
            Assert.Equal(JsonValueKind.Null, Line(verified.output).GetProperty("daily").ValueKind);
            Assert.True(Line(verified.output).GetProperty("verified").GetBoolean());

            // Plain text cannot be read as a replay, so there is no JSON line at all, only a
            // reason on the error stream.
            File.WriteAllText(Path.Combine(Folder, "text.qbr"), "hello");
            var refused = Run("--data-dir", Path.Combine(Folder, "check"), "--verify", Path.Combine(Folder, "text.qbr"));
            Assert.Equal(2, refused.exit);
            Assert.Equal("", refused.output);
            Assert.StartsWith("verify: ", refused.errors);
        }
    }
}
