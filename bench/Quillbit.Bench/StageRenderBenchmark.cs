// Frames per second of a busy real stage drawn through the desktop backend, offscreen at 1280 x 720 with vsync off:
// the first and the last stage's boss scenes (the last enemy level with its boss, shots or beam, the character armed
// and kept alive), each in a process of its own (the backend opens one window per process), a fixed 1/60 s frame so
// the game plays the same however fast it draws. Then the real executable drawing the last stage's boss scene for a
// minute, for the window's peak memory. Targets: well above 60 fps; at most 250 MB.
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Text.Json;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Bench
{
    static class StageRenderBenchmark
    {
        static readonly int WarmUpFrames = Smoke.Pick(300, 20), MeasuredFrames = Smoke.Pick(1800, 40);
        static readonly float MemorySeconds = Smoke.Pick(60f, 2f);

        /// With a stage index, measures that stage here; without, runs one child process per stage, then the window.
        public static void Run(int stage)
        {
            if (stage >= 0)
            {
                Measure(StageSheet.All[stage]);
                return;
            }
            var stages = new List<object>();
            foreach (StageBalance s in Smoke.on ? new[] { StageSheet.Meadow } : new[] { StageSheet.Meadow, StageSheet.All[^1] }) stages.Add(Child(s.index));
            double windowPeakMB = WindowMemory();
            JsonLine.Print("stagerender", new { stages, windowPeakMB });
        }

        // The child prints its line and then its figures as JSON, which come back here.
        static JsonElement Child(int stage)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (string a in new[] { Path.Combine(AppContext.BaseDirectory, "Quillbit.Bench.dll"), "stagerender", stage.ToString(System.Globalization.CultureInfo.InvariantCulture) })
                start.ArgumentList.Add(a);
            if (Smoke.on) start.ArgumentList.Add("--smoke");
            using Process p = Process.Start(start) ?? throw new InvalidOperationException("could not start " + start.FileName);
            var errors = p.StandardError.ReadToEndAsync();
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            if (p.ExitCode != 0) throw new InvalidOperationException($"the stage {stage} render exited with {p.ExitCode}:\n{errors.Result}");
            string[] lines = output.TrimEnd().Split('\n');
            Console.WriteLine(lines[0]);
            return JsonSerializer.Deserialize<JsonElement>(lines[^1]);
        }

        static void Measure(StageBalance stage)
        {
            SdlNative.SetHint("SDL_VIDEODRIVER", "offscreen");
            Console.SetError(TextWriter.Null);
            GameContent.Register();
            GameContent.Prepare(sound: false);
            SeenHowToPlay(ScratchPath.For("stagerender"));
            string scene = StageDebugScenes.BossScene(stage);
            StageFrameClock clock = StageFrameClock.Start(WarmUpFrames, MeasuredFrames);
            string shot = ScratchPath.For("stagerender") + ".png";
            int drawCalls;
            using (var game = new DesktopGame(new HostSettings { firstScene = scene, mute = true, screenshotPath = shot, screenshotAt = (WarmUpFrames + MeasuredFrames + 2) / 60f }))
            {
                game.Run();
                drawCalls = game.drawCallsLastFrame;
            }
            double fps = MeasuredFrames / clock.secondsMeasured;
            Console.WriteLine(FormattableString.Invariant(
                $"stagerender: {scene}, {MeasuredFrames} frames after {WarmUpFrames}: {fps:F0} fps ({1000.0 / fps:F2} ms a frame), up to {clock.mostEnemies} enemies, {drawCalls} draw calls in the last frame"));
            Console.WriteLine(JsonSerializer.Serialize(new { scene, fps, clock.mostEnemies, drawCalls }));
        }

        // The how-to-play card holds time still over a new player's first stage; this player has seen it.
        static void SeenHowToPlay(string data)
        {
            Application.SetDataDirectory(data);
            PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            PlayerPrefs.Save();
        }

        static double WindowMemory()
        {
            string scene = StageDebugScenes.BossScene(StageSheet.All[^1]);
            var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            string data = ScratchPath.For("stagerender-window");
            SeenHowToPlay(data);
            foreach (string a in new[] { Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"), "--data-dir", data, "--mute", "--scene", scene,
                "--screenshot", Path.Combine(data, "shot.png"), "--at", MemorySeconds.ToString(System.Globalization.CultureInfo.InvariantCulture) })
                start.ArgumentList.Add(a);
            start.Environment["SDL_VIDEODRIVER"] = "offscreen";
            start.Environment["ALSOFT_DRIVERS"] = "null";
            using Process p = Process.Start(start) ?? throw new InvalidOperationException("could not start " + start.FileName);
            var errors = p.StandardError.ReadToEndAsync();
            _ = p.StandardOutput.ReadToEndAsync();
            long peak = PeakMemory.Watch(p);
            if (p.ExitCode != 0) throw new InvalidOperationException($"Quillbit exited with {p.ExitCode}:\n{errors.Result}");
            Console.WriteLine(FormattableString.Invariant($"stagerender: the window drawing {scene} for {MemorySeconds:F0} s of game: peak memory {peak / 1048576.0:F0} MB; target at most 250 MB"));
            return peak / 1048576.0;
        }
    }
}
