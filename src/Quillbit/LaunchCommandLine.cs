// The executable's options on System.CommandLine: parsing, checks across options, and usage errors.
using System;
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.IO;
using System.Linq;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    /// <summary>
    /// Turns the argument array into a ParsedCommandLine that holds either checked LaunchOptions or
    /// an exit code, with a message when the input is wrong. The static Option fields are
    /// declaration and key at once: Build hangs them on a root command, and the validators and
    /// Parse read values back through the same objects. A single value is checked by its option's
    /// parser, a combination by the validators added in Build, and both report by adding errors to
    /// the result. Parse stops when there is any error, so the 0 or default that a parser returns
    /// beside its error never reaches LaunchOptions.
    /// </summary>
    public static class LaunchCommandLine
    {
        /// <summary>
        /// HeadlessVerify returns this code too, for a replay that cannot be loaded or begun, so a
        /// caller that sees 2 has to read the message to tell the two cases apart.
        /// </summary>
        public const int UsageErrorExitCode = 2;
        public const string UsageHint = "Try 'Quillbit --help' for the list of options.";
        // A day of game time: beyond it a float clock stops counting frames, and a run would never end.
        const int MaxSeconds = 86400;

        /// <summary>
        /// Wins over the environment variable that Parse reads. Its text goes into LaunchOptions as
        /// typed, while the variable's path is made absolute first.
        /// </summary>
        static readonly Option<string> DataDir = new("--data-dir") { Description = "Directory for preferences, saves, the log and screenshots", HelpName = "DIR" };
        static readonly Option<int> Seed = WholeNumber("--seed", "Seed for the game's random sequence, to replay a run");
        static readonly Option<bool> Windowed = new("--windowed") { Description = "Start in a window" };
        static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Start full screen" };
        static readonly Option<bool> Mute = new("--mute") { Description = "Play no sound" };
        static readonly Option<string> Scene = new("--scene") { Description = "Start in this scene", HelpName = "NAME" };
        static readonly Option<string> Screenshot = new("--screenshot") { Description = "Save the frame shown after --at seconds to this PNG file and exit", HelpName = "FILE" };
        static readonly Option<string> ShotBoxes = new("--shot-boxes") { Description = "With --screenshot: also write where each sprite lies in it, as JSON, to this file (for checks)", HelpName = "FILE" };
        /// <summary>
        /// Read with a plain GetValue, so leaving it out gives 0, the default its description
        /// promises.
        /// </summary>
        static readonly Option<float> At = Duration("--at", "Seconds of game time before the screenshot (default 0)");
        static readonly Option<bool> Headless = new("--headless") { Description = "Simulate a stage without a window, with an autopilot, and print a summary" };
        static readonly Option<bool> Autopilot = new("--autopilot") { Description = "Let the autopilot play, again and again, until a key or a click" };
        /// <summary>
        /// The upper bound is the length of the stage table, read once when this class is
        /// initialised. The default named in the description is not filled in here: without the
        /// option LaunchOptions.Stage is null.
        /// </summary>
        static readonly Option<int> Stage = Index("--stage", "Stage for --headless or --autopilot (default 0)", StageSheet.All.Length, "stage");
        static readonly Option<int> Character = Index("--character", "Character for --headless or --autopilot (default the selected one)", RosterSheet.Characters.Length, "character");
        static readonly Option<string> Pilot = PilotChoice();
        static readonly Option<int> TextScale = TextScaleChoice();
        static readonly Option<ColourVision> Vision = ColourVisionChoice();
        static readonly Option<int> Runs = Count("--runs", "--headless: play this many stages, one after another, on seeds --seed, --seed+1, ... (default 1)");
        static readonly Option<float> Seconds = Duration("--seconds", "Stop after this many seconds of game time (--headless: of the stage, default 900)");
        static readonly Option<int> GameSpeed = GameSpeedChoice();
        static readonly Option<bool> ReducedMotion = new("--reduced-motion") { Description = "Reduced motion for this session: no shake or blinking, calmer backgrounds and bursts" };
        static readonly Option<bool> DebugPanel = new("--debug-panel") { Description = "Let F1 or a three-finger touch open the menu's debug panel" };

        /// <summary>
        /// Only the text is taken here. Whether the path can be written is asked by
        /// OutputPaths.Problem, as for --screenshot.
        /// </summary>
        static readonly Option<string> Record = new("--record") { Description = "Also write each stage played to this replay file", HelpName = "FILE" };
        static readonly Option<string> Replay = new("--replay") { Description = "Play this replay file back in the window, or with --headless print its summary", HelpName = "FILE" };
        static readonly Option<string> Verify = new("--verify") { Description = "Play this replay file headless and print one JSON line: its summary, its daily date and whether it is verified", HelpName = "FILE" };
        static readonly Option<bool> Daily = new("--daily") { Description = "--headless: fly a day's daily flight with the autopilot; it ranks nothing and changes no save" };
        static readonly Option<DateOnly> Date = DayOption();
        static readonly Option<string> Lang = LanguageChoice();

        /// <summary>
        /// Makes a new root on each call, but over the same static Option objects, so the options
        /// themselves must hold nothing that belongs to one parse.
        /// </summary>
        static RootCommand Build()
        {
            // A new option needs its field, a place in this list, without which the parser does
            // not know its name, and a line in Parse that copies its value into LaunchOptions.
            var root = new RootCommand("Quillbit: a side-view one-button flyer.")
            {
                DataDir, Seed, Windowed, Fullscreen, Mute, Scene, Screenshot, ShotBoxes, At, Headless, Autopilot, Stage, Character, Pilot, Runs, Seconds, GameSpeed, ReducedMotion, DebugPanel, TextScale, Vision,
                Record, Replay, Verify, Daily, Date, Lang,
            };
            // Added ahead of the checks on combinations because Parse shows one error only: an
            // option given twice or left blank is better named first than a conflict that may
            // follow from it.
            root.Validators.Add(EachOptionOnceWithNoBlankValue);
            // GetResult asks whether an option was given, GetValue what it holds. Options with a
            // value are tested by GetResult, since a given 0 must count: "--at 0" without
            // --screenshot is refused although 0 is also what an absent --at reads as. Switches
            // are tested by GetValue, so "--headless false" counts as not headless.
            root.Validators.Add(result =>
            {
                if (result.GetValue(Windowed) && result.GetValue(Fullscreen))
                    result.AddError("--windowed and --fullscreen cannot be given together.");
                if (result.GetResult(At) != null && result.GetResult(Screenshot) == null)
                    result.AddError("--at needs --screenshot.");
                if (result.GetResult(ShotBoxes) != null && result.GetResult(Screenshot) == null)
                    result.AddError("--shot-boxes needs --screenshot.");
                if (!result.GetValue(Headless) && !result.GetValue(Autopilot) && (result.GetResult(Stage) != null || result.GetResult(Character) != null))
                    result.AddError("--stage and --character need --headless or --autopilot.");
                if (result.GetResult(Replay) != null && (result.GetResult(Record) != null || result.GetValue(Autopilot) || result.GetResult(Stage) != null || result.GetResult(Character) != null || result.GetResult(Runs) != null))
                    result.AddError("--replay plays a recording as it was: it takes no --record, --autopilot, --stage, --character or --runs.");
                // Headless nothing is drawn and the autopilot plays from the menu: either would silently not happen.
                if (result.GetValue(Headless) && result.GetResult(Screenshot) != null)
                    result.AddError("--screenshot needs the window: it takes no --headless.");
                if (result.GetValue(Headless) && result.GetResult(Scene) != null)
                    result.AddError("--scene needs the window: it takes no --headless (use --stage).");
                if (!result.GetValue(Headless) && !result.GetValue(Autopilot) && result.GetResult(Pilot) != null)
                    result.AddError("--pilot needs --headless or --autopilot.");
                if (!result.GetValue(Headless) && result.GetResult(Runs) != null)
                    result.AddError("--runs needs --headless.");
                // Looks through whatever was given instead of naming the options it refuses, so a
                // new option is refused beside --verify without a change here. The comparison is
                // by Option object, which works because the root holds the static fields
                // themselves.
                if (result.GetResult(Verify) != null && result.Children.OfType<OptionResult>().Any(o => o.Option != Verify && o.Option != DataDir))
                    result.AddError("--verify takes no other option but --data-dir.");
                // The day settles stage and character, so either one given by hand would
                // contradict it. --pilot, --seconds and --record are not refused.
                if (result.GetValue(Daily) && (!result.GetValue(Headless) || result.GetResult(Replay) != null || result.GetResult(Stage) != null || result.GetResult(Character) != null || result.GetResult(Runs) != null))
                    result.AddError("--daily needs --headless and takes no --replay, --stage, --character or --runs: the day gives the stage and the character.");
                if (result.GetResult(Date) != null && !result.GetValue(Daily))
                    result.AddError("--date needs --daily.");
            });
            return root;
        }

        // For every option, so that options added later are covered too: given twice, one of the two would be lost
        // unseen; a blank value cannot name a file, a directory or a number.
        static void EachOptionOnceWithNoBlankValue(CommandResult result)
        {
            foreach (SymbolResult child in result.Children)
            {
                if (child is not OptionResult option) continue;
                // The name as typed is preferred for the message; the option's own name serves
                // when the result has no identifier token.
                string name = option.IdentifierToken?.Value ?? option.Option.Name;
                // Counts how often the name appears, not the values: "--seed 1 --seed 2" gives 2
                // and is refused even if both values were equal.
                if (option.IdentifierTokenCount > 1) result.AddError($"{name} is given more than once.");
                // A switch given without a value has no tokens, so the loop passes it by.
                foreach (Token token in option.Tokens)
                    if (string.IsNullOrWhiteSpace(token.Value)) result.AddError($"{name} needs a value, not a blank one.");
            }
        }

        // A whole number naming one of count things, numbered from 0.
        static Option<int> Index(string name, string description, int count, string what)
        {
            Option<int> option = WholeNumber(name, description);
            // Taken out before CustomParser is replaced: a lambda that read option.CustomParser
            // when called would find itself there and never return.
            Func<ArgumentResult, int> wholeNumber = option.CustomParser!;
            option.CustomParser = arg =>
            {
                int n = wholeNumber(arg);
                // With a count of 3, 0 to 2 pass while -1 and 3 are refused. Text that is no
                // number arrives as 0 with its error already added, so in a table that is not
                // empty it gets no second one.
                if (n < 0 || n >= count) arg.AddError($"{name} {n}: there is no such {what}; they are numbered 0 to {count - 1}.");
                return n;
            };
            return option;
        }

        static Option<string> PilotChoice()
        {
            var option = new Option<string>("--pilot")
            {
                Description = "How well the autopilot plays: novice, regular or expert, or masher (flaps at one steady rhythm) (--headless: default regular; --autopilot: default expert)",
                HelpName = "PROFILE",
            };
            // The error lists the names from PilotProfile.All, but the description above spells
            // them out, so a new profile needs that text edited as well.
            string names = string.Join(", ", PilotProfile.All.Select(p => p.name));
            option.CustomParser = arg =>
            {
                string text = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
                // Named only decides whether the profile exists. The option's value stays the
                // typed text, not the profile found.
                if (PilotProfile.Named(text) == null) arg.AddError($"--pilot {text}: there is no such profile; choose {names}.");
                return text;
            };
            return option;
        }

        static Option<int> GameSpeedChoice()
        {
            string choices = string.Join(", ", AddOns.GameSettings.GameSpeeds);
            var option = new Option<int>("--game-speed")
            {
                Description = $"Run stages at this percent of their speed ({choices}), this session only; a slowed run sets no records",
                HelpName = "PERCENT",
            };
            option.CustomParser = arg =>
            {
                string text = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
                // NumberStyles.None takes digits alone, so "+50", "-50" and " 50" fail before the
                // choice is checked. The AddOns prefix is needed because plain GameSpeed means the
                // option field in this class.
                if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int percent) && AddOns.GameSpeed.IsChoice(percent)) return percent;
                arg.AddError($"--game-speed needs one of {choices}, not '{text}'.");
                return 0;
            };
            return option;
        }

        /// <summary>
        /// The default of today is not worked out here: without --date, LaunchOptions.Date stays
        /// null and whoever flies the day has to fill it in.
        /// </summary>
        static Option<DateOnly> DayOption() => new("--date")
        {
            Description = "--daily: the UTC date whose flight to fly (default today)",
            HelpName = "YYYY-MM-DD",
            CustomParser = arg =>
            {
                string text = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
                if (DailyStart.TryRead(text, out DateOnly date)) return date;
                arg.AddError($"--date needs a date as YYYY-MM-DD, not '{text}'.");
                return default;
            },
        };

        // For this run only, so screenshots and tests can show each size without touching the stored choice.
        static Option<int> TextScaleChoice()
        {
            Option<int> option = WholeNumber("--text-scale", "Show every text at this size for this run: 100, 125 or 150 (percent)");
            option.HelpName = "PERCENT";
            Func<ArgumentResult, int> wholeNumber = option.CustomParser!;
            option.CustomParser = arg =>
            {
                int n = wholeNumber(arg);
                // GameSettings.TextScales decides what passes, while the sizes in this message and
                // in the description are written by hand: a change to the array needs both texts
                // changed too.
                if (Array.IndexOf(GameSettings.TextScales, n) < 0) arg.AddError($"--text-scale {n}: choose 100, 125 or 150.");
                return n;
            };
            return option;
        }

        static Option<ColourVision> ColourVisionChoice() => new("--colour-vision")
        {
            Description = "Danger colours for this run: off, red-green or blue-yellow",
            HelpName = "VISION",
            CustomParser = arg =>
            {
                string text = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
                // On failure the value left in vision is still returned, which is harmless only
                // because the error added here makes Parse stop before reading it.
                if (!ColourVisionNames.TryParse(text, out ColourVision vision))
                    arg.AddError($"--colour-vision {text}: choose off, red-green or blue-yellow.");
                return vision;
            },
        };

        // A whole number, 1 or more.
        static Option<int> Count(string name, string description)
        {
            Option<int> option = WholeNumber(name, description);
            Func<ArgumentResult, int> wholeNumber = option.CustomParser!;
            option.CustomParser = arg =>
            {
                int n = wholeNumber(arg);
                // For "x" the inner parser adds its error and returns 0, which fails this test too
                // and adds a second one, "not 0". Parse shows the first, so the user sees the text
                // that was typed.
                if (n < 1) arg.AddError($"{name} needs a whole number, 1 or more, not {n}.");
                return n;
            };
            return option;
        }

        /// <summary>
        /// The base that Index, Count and TextScaleChoice wrap; they rely on it setting
        /// CustomParser and returning 0 on failure.
        /// </summary>
        static Option<int> WholeNumber(string name, string description) => new(name)
        {
            Description = description,
            HelpName = "N",
            CustomParser = arg =>
            {
                string text = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
                // Takes a sign, so a seed may be negative, but no spaces, separators or decimals:
                // "-5" passes, "1,000" and "1.0" do not. A number too large for an int, such as
                // 2147483648, gets the same error as a word.
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n)) return n;
                arg.AddError($"{name} needs a whole number, not '{text}'.");
                return 0;
            },
        };

        static Option<float> Duration(string name, string description) => new(name)
        {
            Description = description,
            HelpName = "SECONDS",
            CustomParser = arg =>
            {
                string text = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
                // The two comparisons also keep out what parses but is no length of time: NaN
                // fails s >= 0 and infinity fails the upper bound. "1.5" and "1e3" pass under any
                // system language, "1,5" under none, and 86400 itself is allowed.
                if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s >= 0f && s <= MaxSeconds) return s;
                arg.AddError($"{name} needs a number of seconds, 0 or more, up to {MaxSeconds}, not '{text}'.");
                return 0f;
            },
        };

        static Option<string> LanguageChoice()
        {
            string codes = string.Join(" or ", GameTexts.Languages.Select(l => l.code));
            var option = new Option<string>("--lang")
            {
                Description = $"Show the game in this language for this run: {codes} (default the one chosen in Settings, else the system's)",
                HelpName = "CODE",
            };
            option.CustomParser = arg =>
            {
                string text = arg.Tokens.Count > 0 ? arg.Tokens[0].Value : "";
                // The comparison is exact, so a listed code typed in another letter case is
                // refused.
                if (!GameTexts.Languages.Any(l => l.code == text)) arg.AddError($"--lang {text}: there is no such language; choose {codes}.");
                return text;
            };
            return option;
        }

        /// <summary>
        /// An absent number reads as 0 through GetValue, which is a real choice for some options.
        /// This keeps the two apart: "--stage 0" gives 0, no --stage gives null.
        /// </summary>
        static T? Given<T>(ParseResult result, Option<T> option) where T : struct =>
            result.GetResult(option) != null ? result.GetValue(option) : null;

        static ParsedCommandLine UsageError(string message) =>
            new ParsedCommandLine { ExitCode = UsageErrorExitCode, Message = message + Environment.NewLine + UsageHint };

        /// Help and version are printed into the given writer; errors come back as one line plus the hint.
        /// The environment, when given, supplies the data directory that --data-dir does not.
        public static ParsedCommandLine Parse(string[] args, TextWriter output, Func<string, string?>? environment = null)
        {
            RootCommand root = Build();
            ParseResult result = root.Parse(args);
            // One mistake can add several errors; only the first is shown. Past this line every
            // given value has been through its parser and the combinations hold, which the code
            // below relies on.
            if (result.Errors.Count > 0) return UsageError(result.Errors[0].Message);

            // The root has no action of its own: an action here is --help or --version.
            if (result.Action != null)
            {
                // Prints to the caller's writer instead of the console. The result has an exit
                // code but no Options, so there is nothing to start.
                result.Invoke(new InvocationConfiguration { Output = output });
                return new ParsedCommandLine { ExitCode = 0 };
            }

            string? dataDirectory = result.GetValue(DataDir);
            // With no environment passed in, only --data-dir counts. A variable that is set but
            // empty is treated as unset, and one that holds only spaces is an error, though only
            // when --data-dir is absent.
            string? fromEnvironment = environment?.Invoke(Application.DataDirectoryVariable);
            if (dataDirectory == null && !string.IsNullOrEmpty(fromEnvironment))
            {
                if (string.IsNullOrWhiteSpace(fromEnvironment))
                    return UsageError($"{Application.DataDirectoryVariable} holds a blank path; set it to a directory or unset it.");
                // Settled once: a later change of working directory must not move the saves.
                dataDirectory = Path.GetFullPath(fromEnvironment);
            }

            // Absent options keep their absence: strings come out null, numbers and the date null
            // through Given, switches false. Fullscreen has three states: true for --fullscreen,
            // false for --windowed, null for neither; a validator has already refused both
            // together, so the order of the two tests decides nothing.
            return new ParsedCommandLine
            {
                Options = new LaunchOptions
                {
                    DataDirectory = dataDirectory,
                    Seed = Given(result, Seed),
                    Fullscreen = result.GetValue(Fullscreen) ? true : result.GetValue(Windowed) ? false : null,
                    Mute = result.GetValue(Mute),
                    Scene = result.GetValue(Scene),
                    ScreenshotPath = result.GetValue(Screenshot),
                    ScreenshotAt = result.GetValue(At),
                    ScreenshotBoxesPath = result.GetValue(ShotBoxes),
                    Headless = result.GetValue(Headless),
                    Autopilot = result.GetValue(Autopilot),
                    Stage = Given(result, Stage),
                    Character = Given(result, Character),
                    Pilot = result.GetValue(Pilot),
                    Runs = Given(result, Runs),
                    Seconds = Given(result, Seconds),
                    GameSpeed = Given(result, GameSpeed),
                    ReducedMotion = result.GetValue(ReducedMotion),
                    DebugPanel = result.GetValue(DebugPanel),
                    TextScale = Given(result, TextScale),
                    ColourVision = Given(result, Vision),
                    RecordPath = result.GetValue(Record),
                    ReplayPath = result.GetValue(Replay),
                    VerifyPath = result.GetValue(Verify),
                    Daily = result.GetValue(Daily),
                    Date = Given(result, Date),
                    Language = result.GetValue(Lang),
                },
            };
        }
    }
}
