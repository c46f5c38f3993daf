/*
 * Checks how LaunchCommandLine.Parse turns arguments into a ParsedCommandLine, without starting
 * the game. Accepted arguments give ShouldLaunch and filled-in Options; refused ones give exit
 * code 2 and a message, while help and version give exit code 0 and print to the writer passed in.
 * The tests go from accepted options through refusals to the data directory variable, which
 * reaches the parser through a lookup function the tests supply.
 */
using System.IO;
using System.Linq;
using Quillbit;
using Quillbit.Engine;

namespace Quillbit.Desktop.Tests
{
    public class LaunchCommandLineTests
    {
        /// <summary>
        /// Splits on spaces and drops empty pieces, so an argument that is blank or holds a space
        /// cannot be given this way; the refusal test has a second form for those. What the parser
        /// prints is thrown away.
        /// </summary>
        static ParsedCommandLine Parse(string args) =>
            LaunchCommandLine.Parse(args.Split(' ', System.StringSplitOptions.RemoveEmptyEntries), new StringWriter());

        [Fact]
        public void EveryOptionReachesTheLaunchOptions()
        {
            // The -7 shows that a value may begin with a dash without being taken for the next
            // option.
            ParsedCommandLine parsed = Parse("--data-dir /tmp/q --seed -7 --fullscreen --mute --scene scene_Stage_01 --screenshot shot.png --at 2.5 --seconds 30");

            Assert.True(parsed.ShouldLaunch);
            LaunchOptions o = parsed.Options!;
            Assert.Equal("/tmp/q", o.DataDirectory);
            Assert.Equal(-7, o.Seed);
            Assert.True(o.Fullscreen);
            Assert.True(o.Mute);
            Assert.Equal("scene_Stage_01", o.Scene);
            Assert.Equal("shot.png", o.ScreenshotPath);
            // 2.5 and 30 have exact float forms, so plain equality holds here.
            Assert.Equal(2.5f, o.ScreenshotAt);
            Assert.Equal(30f, o.Seconds);
            Assert.False(o.Headless);
        }

        [Fact]
        public void TheDailyFlightAndVerifyOptionsParse()
        {
            LaunchOptions daily = Parse("--headless --daily --date 2026-12-31").Options!;
            Assert.True(daily.Daily);
            Assert.Equal(new System.DateOnly(2026, 12, 31), daily.Date);
            // Without --date the option stays null; the parser does not fill in the current day
            // itself.
            Assert.Null(Parse("--headless --daily").Options!.Date);
            Assert.Equal("run.qbr", Parse("--data-dir /tmp/q --verify run.qbr").Options!.VerifyPath);
        }

        [Fact]
        public void NothingGivenLeavesEveryChoiceOpen()
        {
            // Null means not given, which a caller can tell from an explicit choice: Fullscreen is
            // null here but false after --windowed. The screenshot time has no such state and
            // starts at 0.
            LaunchOptions o = Parse("").Options!;

            Assert.Null(o.DataDirectory);
            Assert.Null(o.Seed);
            Assert.Null(o.Fullscreen);
            Assert.Null(o.Scene);
            Assert.Null(o.ScreenshotPath);
            Assert.Equal(0f, o.ScreenshotAt);
            Assert.Null(o.Seconds);
        }

        [Fact]
        public void WindowedAndHeadlessOptionsParse()
        {
            Assert.False(Parse("--windowed").Options!.Fullscreen);

            Assert.Equal("run.qbr", Parse("--headless --record run.qbr").Options!.RecordPath);
            Assert.Equal("run.qbr", Parse("--headless --replay run.qbr").Options!.ReplayPath);

            // The values lie inside the ranges the refusal rows name: stages 0 to 2, characters 0
            // to 7, runs from 1.
            LaunchOptions headless = Parse("--headless --stage 2 --character 3 --seconds 90 --pilot novice --runs 40").Options!;
            Assert.True(headless.Headless);
            Assert.Equal(2, headless.Stage);
            Assert.Equal(3, headless.Character);
            Assert.Equal("novice", headless.Pilot);
            Assert.Equal(40, headless.Runs);
            // A pilot is accepted with either --headless or --autopilot; alone it is refused, as a
            // row below shows.
            Assert.Equal("expert", Parse("--autopilot --pilot expert").Options!.Pilot);
            Assert.Equal(70, Parse("--game-speed 70").Options!.GameSpeed);
            Assert.Equal(85, Parse("--headless --game-speed 85").Options!.GameSpeed);
            Assert.Null(Parse("").Options!.GameSpeed);
            Assert.True(Parse("--reduced-motion").Options!.ReducedMotion);
            Assert.False(Parse("").Options!.ReducedMotion);

            LaunchOptions shown = Parse("--text-scale 150 --colour-vision blue-yellow").Options!;
            Assert.Equal(150, shown.TextScale);
            // --shot-boxes is refused without --screenshot, so both are given.
            Assert.Equal("b.json", Parse("--screenshot a.png --shot-boxes b.json").Options!.ScreenshotBoxesPath);
            Assert.Equal(AddOns.ColourVision.BlueYellow, shown.ColourVision);
            Assert.Equal(AddOns.ColourVision.RedGreen, Parse("--colour-vision red-green").Options!.ColourVision);
            Assert.Null(Parse("--mute").Options!.TextScale);
            Assert.Null(Parse("--mute").Options!.ColourVision);
        }

        /// <summary>
        /// No --lang gives null rather than the name of a default language, so "not chosen" stays
        /// visible in the options.
        /// </summary>
        [Theory]
        [InlineData("--lang en", "en")]
        [InlineData("--lang zh-Hans", "zh-Hans")]
        [InlineData("", null)]
        public void TheLanguageOptionNamesATableForThisRun(string args, string? language)
        {
            Assert.Equal(language, Parse(args).Options!.Language);
        }

        /// <summary>
        /// Each row holds the arguments and a text that must occur in the first line of the
        /// message. Some rows give just the option's name, others pin the range, the rejected value
        /// or the option it clashes with. --seed 99999999999 is all digits yet too large for an int
        /// (at most 2147483647), so it gets the same message as x.
        /// </summary>
        [Theory]
        [InlineData("--bogus", "--bogus")]
        [InlineData("stray", "stray")]
        [InlineData("--seed x", "--seed needs a whole number")]
        [InlineData("--seed 99999999999", "--seed needs a whole number")]
        [InlineData("--seed", "--seed")]
        [InlineData("--screenshot a.png --at -1", "--at needs a number of seconds")]
        [InlineData("--screenshot a.png --at soon", "--at needs a number of seconds")]
        [InlineData("--seconds NaN", "--seconds needs a number of seconds")]
        [InlineData("--screenshot a.png --at 1e30", "--at needs a number of seconds, 0 or more, up to 86400, not '1e30'")]
        [InlineData("--headless --seconds 86401", "--seconds needs a number of seconds, 0 or more, up to 86400")]
        [InlineData("--at 2", "--at needs --screenshot")]
        [InlineData("--shot-boxes b.json", "--shot-boxes needs --screenshot")]
        [InlineData("--windowed --fullscreen", "cannot be given together")]
        [InlineData("--stage 1", "need --headless")]
        [InlineData("--headless --stage 3", "--stage 3: there is no such stage; they are numbered 0 to 2")]
        [InlineData("--headless --stage -1", "--stage -1: there is no such stage")]
        [InlineData("--headless --character 8", "--character 8: there is no such character; they are numbered 0 to 7")]
        [InlineData("--headless --stage x", "--stage needs a whole number")]
        [InlineData("--headless --seconds -5", "--seconds needs a number of seconds, 0 or more")]
        [InlineData("--screenshot|", "--screenshot needs a value, not a blank one")]
        [InlineData("--screenshot| ", "--screenshot needs a value, not a blank one")]
        [InlineData("--data-dir|\t", "--data-dir needs a value, not a blank one")]
        [InlineData("--data-dir|/tmp/a|--data-dir", "--data-dir is given more than once")]
        [InlineData("--data-dir|/tmp/a|--data-dir|/tmp/b", "--data-dir is given more than once")]
        [InlineData("--seed|1|--mute|--seed|2", "--seed is given more than once")]
        [InlineData("--mute|--mute", "--mute is given more than once")]
        [InlineData("--replay a.qbr --record b.qbr", "--replay plays a recording as it was")]
        [InlineData("--headless --replay a.qbr --stage 1", "--replay plays a recording as it was")]
        [InlineData("--headless --replay a.qbr --runs 2", "--replay plays a recording as it was")]
        [InlineData("--headless --screenshot a.png", "--screenshot needs the window: it takes no --headless")]
        [InlineData("--headless --scene scene_Stage_02", "--scene needs the window: it takes no --headless")]
        [InlineData("--headless --pilot ace", "--pilot ace: there is no such profile; choose novice, regular, expert")]
        [InlineData("--pilot novice", "--pilot needs --headless or --autopilot")]
        [InlineData("--autopilot --runs 3", "--runs needs --headless")]
        [InlineData("--headless --runs 0", "--runs needs a whole number, 1 or more")]
        [InlineData("--game-speed 50", "--game-speed needs one of 70, 85, 100, not '50'")]
        [InlineData("--game-speed fast", "--game-speed needs one of 70, 85, 100, not 'fast'")]
        [InlineData("--game-speed +70", "--game-speed needs one of 70, 85, 100")]
        [InlineData("--game-speed", "--game-speed")]
        [InlineData("--reduced-motion maybe", "maybe")]
        [InlineData("--reduced-motion|--reduced-motion", "--reduced-motion is given more than once")]
        [InlineData("--daily", "--daily needs --headless")]
        [InlineData("--headless --daily --stage 1", "the day gives the stage and the character")]
        [InlineData("--headless --date 2026-06-01", "--date needs --daily")]
        [InlineData("--headless --daily --date 2026-6-1", "--date needs a date as YYYY-MM-DD, not '2026-6-1'")]
        [InlineData("--headless --daily --date 2026-02-30", "--date needs a date as YYYY-MM-DD")]
        [InlineData("--verify a.qbr --headless", "--verify takes no other option but --data-dir")]
        [InlineData("--text-scale 120", "--text-scale 120: choose 100, 125 or 150")]
        [InlineData("--text-scale big", "--text-scale needs a whole number")]
        [InlineData("--colour-vision green", "--colour-vision green: choose off, red-green or blue-yellow")]
        [InlineData("--colour-vision Off", "--colour-vision Off: choose off")]
        [InlineData("--lang fr", "--lang fr: there is no such language; choose en or zh-Hans")]
        [InlineData("--lang zh", "--lang zh: there is no such language")]
        [InlineData("--lang zh_CN", "--lang zh_CN: there is no such language")]
        [InlineData("--lang", "--lang")]
        public void AWrongOptionGivesOneLineAHintAndExitCode2(string args, string mentioned)
        {
            // A bar separates arguments where one of them is blank.
            ParsedCommandLine parsed = args.Contains('|')
                ? LaunchCommandLine.Parse(args.Split('|'), new StringWriter())
                : Parse(args);

            Assert.False(parsed.ShouldLaunch);
            Assert.Equal(2, parsed.ExitCode);
            // Carriage returns are trimmed so the comparison with the hint also holds where lines
            // end in CR LF.
            string[] lines = parsed.Message!.Split('\n').Select(l => l.TrimEnd('\r')).ToArray();
            Assert.Equal(2, lines.Length);
            Assert.Contains(mentioned, lines[0]);
            Assert.Equal(LaunchCommandLine.UsageHint, lines[1]);
        }

        /// <summary>
        /// The dot matches any version number written in parts, so a new version does not break
        /// this row.
        /// </summary>
        [Theory]
        [InlineData("--help", "--screenshot")]
        [InlineData("--version", ".")]
        public void HelpAndVersionPrintAndExit0(string args, string printed)
        {
            var output = new StringWriter();

            ParsedCommandLine parsed = LaunchCommandLine.Parse(new[] { args }, output);

            Assert.Equal(0, parsed.ExitCode);
            Assert.Contains(printed, output.ToString());
        }
    
        /// <summary>
        /// The columns are the variable, the --data-dir value and the directory expected. An unset
        /// variable and an empty one both count as nothing given, and the option wins over the
        /// variable: /srv/quillbit with /tmp/given yields /tmp/given.
        /// </summary>
        [Theory]
        [InlineData(null, null, null)]
        [InlineData("", null, null)]
        [InlineData("/srv/quillbit", null, "/srv/quillbit")]
        [InlineData("saves", null, "saves")]
        [InlineData("/srv/quillbit", "/tmp/given", "/tmp/given")]
        public void TheEnvironmentNamesTheDataDirectoryOnceMadeAbsolute(string? variable, string? given, string? expected)
        {
            string[] args = given == null ? System.Array.Empty<string>() : new[] { "--data-dir", given };

            // The lookup answers for this one name only, so the test need not change the
            // environment of its own process, which other tests share.
            ParsedCommandLine parsed = LaunchCommandLine.Parse(args, new StringWriter(), name => name == Application.DataDirectoryVariable ? variable : null);

            Assert.True(parsed.ShouldLaunch);
            // Both sides are made absolute before comparing, as the expected "saves" depends on
            // the current directory: from /work it becomes /work/saves.
            Assert.Equal(expected == null ? null : Path.GetFullPath(expected), parsed.Options!.DataDirectory == null ? null : Path.GetFullPath(parsed.Options.DataDirectory));
            // Since that comparison would hide a relative result, a directory taken from the
            // variable is checked again for being absolute already.
            if (variable != null && given == null && expected != null) Assert.True(Path.IsPathRooted(parsed.Options.DataDirectory));
        }

        /// <summary>
        /// Blank differs from empty here: the empty string in the test above counts as unset, but
        /// white space alone is refused just as a blank --data-dir is.
        /// </summary>
        [Theory]
        [InlineData(" ")]
        [InlineData("\t\n")]
        public void ABlankDataDirectoryInTheEnvironmentIsAUsageError(string variable)
        {
            ParsedCommandLine parsed = LaunchCommandLine.Parse(System.Array.Empty<string>(), new StringWriter(), name => name == Application.DataDirectoryVariable ? variable : null);

            Assert.Equal(2, parsed.ExitCode);
            // The message opens with the variable's name, since no option on the command line
            // could be blamed.
            Assert.StartsWith(Application.DataDirectoryVariable + " holds a blank path", parsed.Message);
        }
    }
}
