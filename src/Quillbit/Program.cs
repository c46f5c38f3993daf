// Entry point: reads the command line, sets up the services, registers the content and runs the window.
using System;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    public static class Program
    {
        public const int NoDisplayExitCode = 1;
        public const int DataDirectoryInUseExitCode = 1;
        public const int MissingLibraryExitCode = 1;
        // Long enough to read the sentence; the window can be closed sooner.
        const float RefusalSeconds = 10f;

        public static int Main(string[] args)
        {
            ParentConsole.Join();
            ParsedCommandLine parsed = LaunchCommandLine.Parse(args, Console.Out, Environment.GetEnvironmentVariable);
            if (!parsed.ShouldLaunch)
            {
                if (parsed.Message != null) Console.Error.WriteLine(parsed.Message);
                return parsed.ExitCode!.Value;
            }
            try
            {
                return Launch(parsed.Options!);
            }
            catch (Exception e) when (StartFailure.Describe(e) is string line)
            {
                // What the machine lacks, in one line: no stack trace; the log keeps it, and a game started from the
                // desktop, with no terminal to read, shows it in a box.
                Console.Error.WriteLine(line);
                Debug.KeepInLogFile(line);
                if (Interactive(parsed.Options!)) FailureBox.Show(line);
                return e is NoDisplayException ? NoDisplayExitCode : MissingLibraryExitCode;
            }
            finally
            {
                Application.ReleaseDataDirectory();
            }
        }

        // A scripted run must never wait for someone to close a box.
        static bool Interactive(LaunchOptions options) =>
            !options.Headless && !options.Autopilot && options.ScreenshotPath == null && options.Seconds == null;

        static int Launch(LaunchOptions options)
        {
            if (options.DataDirectory != null) Application.SetDataDirectory(options.DataDirectory);
            // A file that cannot be written is told now, not after a whole stage has been played and banked.
            string? unwritable = OutputPaths.Problem(options, Application.persistentDataPath);
            if (unwritable != null)
            {
                Console.Error.WriteLine(unwritable);
                Console.Error.WriteLine(LaunchCommandLine.UsageHint);
                return LaunchCommandLine.UsageErrorExitCode;
            }
            string? refusal = Application.LockDataDirectory();
            if (refusal != null) return Refuse(refusal, options);
            ReplayFile.GameVersion = ReplayFile.VersionOf(typeof(Program).Assembly);
            if (options.Seed is int seed) Engine.Random.InitState(seed);
            Game.UIMainMenu.b_openGM = options.DebugPanel;
            AddOns.GameSpeed.sessionPercent = options.GameSpeed ?? 0;
            AddOns.GameSettings.reducedMotionForced = options.ReducedMotion;

            if (options.VerifyPath != null) return HeadlessVerify.Run(options.VerifyPath, Console.Out);
            if (options.Headless && options.ReplayPath != null) return HeadlessReplay.Run(options.ReplayPath, Console.Out);
            if (options.Headless) return HeadlessRun.Run(options, Console.Out);

            GameContent.Register();
            GameSettings.ChooseLanguage(options.Language, SystemLanguage.Find(Environment.GetEnvironmentVariable));
            GameContent.Prepare(sound: !options.Mute);
            string scene = options.Scene ?? GameContent.FirstScene;
            if (!SceneManager.IsRegistered(scene))
            {
                Console.Error.WriteLine($"--scene: no scene named '{scene}'.");
                Console.Error.WriteLine(LaunchCommandLine.UsageHint);
                return LaunchCommandLine.UsageErrorExitCode;
            }

            GameSettings.ShareFullscreen();
            GameSettings.UseForThisRun(options.TextScale, options.ColourVision);
            GameSettings.ShowTextScale();
            GameSettings.ShowColourVision();
            if (options.Autopilot) Autopilot.StartDemo(options.Stage ?? 0, options.Character ?? -1, PilotProfile.Named(options.Pilot));
            ReplayWindow replays = OpenReplays(options, out bool replayRefused);
            using var signals = new QuitSignals();
            int exit = RunWindow(new HostSettings
            {
                firstScene = scene,
                fullscreen = options.Fullscreen,
                mute = options.Mute,
                screenshotPath = options.ScreenshotPath,
                screenshotAt = options.ScreenshotAt,
                screenshotBoxesPath = options.ScreenshotBoxesPath,
                quitAfter = options.Seconds,
                icon = SpriteRegistry.Get(GameContent.IconSprite),
                runFrame = signals.Around(replays.Frame),
            });
            // A stage still open as the window closes is recorded up to its last frame; a daily flight in the air
            // ends there, at the score reached.
            ReplayRecorder.active?.Finish();
            DailyFlight.Interrupted();
            if (exit == 0 && (replayRefused || replays.firstRefused)) return LaunchCommandLine.UsageErrorExitCode;
            return exit == 0 && SessionRecording.recordFailed ? 1 : exit;
        }

        // A replay file that cannot be played is one line here and a message in the window, which opens on the menu.
        static ReplayWindow OpenReplays(LaunchOptions options, out bool refused)
        {
            refused = false;
            if (options.ReplayPath == null) return new ReplayWindow(options.RecordPath, null, null);
            try
            {
                return new ReplayWindow(null, ReplayFile.Load(options.ReplayPath), null);
            }
            catch (ReplayFileException e)
            {
                refused = true;
                Console.Error.WriteLine("replay: " + e.Message);
                string file = System.IO.Path.GetFileName(options.ReplayPath);
                return new ReplayWindow(null, null, e.Message.Replace(options.ReplayPath, file));
            }
        }

        // Another game holds the data directory: one line, and a window says the same before it closes.
        static int Refuse(string refusal, LaunchOptions options)
        {
            Console.Error.WriteLine(refusal);
            if (options.Headless) return DataDirectoryInUseExitCode;
            GameContent.Register();
            // The window draws from the painted atlas, the notice too.
            GameContent.Prepare(sound: false);
            GameSettings.ChooseLanguage(options.Language, SystemLanguage.Find(Environment.GetEnvironmentVariable));
            NoticeScene.Register(refusal);
            using var signals = new QuitSignals();
            RunWindow(new HostSettings
            {
                firstScene = NoticeScene.Name,
                fullscreen = false,
                mute = true,
                screenshotPath = options.ScreenshotPath,
                screenshotAt = options.ScreenshotAt,
                screenshotBoxesPath = options.ScreenshotBoxesPath,
                quitAfter = RefusalSeconds,
                icon = SpriteRegistry.Get(GameContent.IconSprite),
                runFrame = signals.Around(EngineLoop.RunFrame),
            });
            return DataDirectoryInUseExitCode;
        }

        static int RunWindow(HostSettings settings)
        {
            using var game = new DesktopGame(settings);
            game.Run();
            return game.screenshotFailed ? 1 : 0;
        }
    }
}
