// Entry point: reads the command line, sets up the services, registers the content and runs the window.
using System;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;
using Quillbit.Game;

namespace Quillbit
{
    public static class Program
    {
        public const int NoDisplayExitCode = 1;

        public static int Main(string[] args)
        {
            ParsedCommandLine parsed = LaunchCommandLine.Parse(args, Console.Out);
            if (!parsed.ShouldLaunch)
            {
                if (parsed.Message != null) Console.Error.WriteLine(parsed.Message);
                return parsed.ExitCode.Value;
            }
            LaunchOptions options = parsed.Options;

            if (options.DataDirectory != null) Application.SetDataDirectory(options.DataDirectory);
            if (options.Seed is int seed) Engine.Random.InitState(seed);
            Game.UIMainMenu.b_openGM = options.DebugPanel;

            if (options.Headless) return HeadlessRun.Run(options, Console.Out);

            GameContent.Register();
            string scene = options.Scene ?? GameContent.FirstScene;
            if (!SceneManager.IsRegistered(scene))
            {
                Console.Error.WriteLine($"--scene: no scene named '{scene}'.");
                Console.Error.WriteLine(LaunchCommandLine.UsageHint);
                return LaunchCommandLine.UsageErrorExitCode;
            }

            if (options.Autopilot) Autopilot.StartDemo(options.Stage ?? 0, options.Character ?? -1, PilotProfile.Named(options.Pilot));
            return RunWindow(new HostSettings
            {
                firstScene = scene,
                fullscreen = options.Fullscreen,
                mute = options.Mute,
                screenshotPath = options.ScreenshotPath,
                screenshotAt = options.ScreenshotAt,
                quitAfter = options.Seconds,
                icon = SpriteRegistry.Get(GameContent.IconSprite),
            });
        }

        static int RunWindow(HostSettings settings)
        {
            try
            {
                using var game = new DesktopGame(settings);
                game.Run();
                return game.screenshotFailed ? 1 : 0;
            }
            catch (NoDisplayException e)
            {
                Console.Error.WriteLine(e.Message);
                return NoDisplayExitCode;
            }
        }
    }
}
