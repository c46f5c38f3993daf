// The game with no window and no sound, as fast as the machine goes: the real menu boots, the autopilot plays one
// stage through its end sequence (banked, recorded, saved) and back to the menu, and the stage's summary is
// printed as one JSON line. With --runs it plays that many stages on consecutive seeds, each on a fresh engine
// and on a fresh copy of the player's data as it was found (BatchCopy), so a batch leaves the player's files alone.
// Log lines stay in the log file (a batch's in its copy); errors also go to standard error.
// With --daily the autopilot flies a day's daily flight, which ranks nothing, on such a copy too.
using System;
using Stopwatch = System.Diagnostics.Stopwatch;
using System.IO;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    public static class HeadlessRun
    {
        public const float DefaultSeconds = 900f;
        /// Frame seconds the menu, a paused stage and the end sequence may take before the run counts as stuck.
        const float Patience = 60f;

        public static int Run(LaunchOptions options, TextWriter output)
        {
            TextWriter errors = Console.Error;
            Console.SetError(TextWriter.Null);
            Debug.LogSink = (level, text) => { if (level == "Error") errors.WriteLine("error: " + text); };
            try
            {
                return Play(options, output, errors);
            }
            finally
            {
                Debug.LogSink = null;
                Console.SetError(errors);
            }
        }

        static int Play(LaunchOptions options, TextWriter output, TextWriter errors)
        {
            int firstSeed = options.Seed ?? System.Random.Shared.Next();
            PilotProfile profile = PilotProfile.Named(options.Pilot) ?? PilotProfile.Regular;
            if (options.Daily)
            {
                // A daily flight changes no save: it plays on a copy.
                using BatchCopy daily = BatchCopy.Of(Application.persistentDataPath);
                daily.Renew();
                return PlayOne(options, firstSeed, profile, output, errors);
            }
            if (options.Runs == null) return PlayOne(options, firstSeed, profile, output, errors);

            using BatchCopy copy = BatchCopy.Of(Application.persistentDataPath);
            for (int i = 0; i < options.Runs; i++)
            {
                copy.Renew();
                int code = PlayOne(options, unchecked(firstSeed + i), profile, output, errors);
                if (code != 0) return code;
            }
            return 0;
        }

        static int PlayOne(LaunchOptions options, int seed, PilotProfile profile, TextWriter output, TextWriter errors)
        {
            float limit = options.Seconds ?? DefaultSeconds;
            var host = new HeadlessHost(GameContent.Register);
            EventSystem.layoutEveryFrame = false;
            Engine.Random.InitState(seed);
            ReplayRecorder recorder = SessionRecording.Install(null);

            var watch = Stopwatch.StartNew();
            host.Boot(GameContent.FirstScene);
            Autopilot pilot = options.Daily
                ? Autopilot.FlyDaily(options.Date ?? DailyStart.Today, profile, seed)
                : Autopilot.Fly(options.Stage ?? 0, options.Character ?? -1, profile, seed);
            // A daily flight's own seed is the day's.
            if (options.Daily) seed = DailyStart.Of(options.Date ?? DailyStart.Today).seed;
            StageReport? report = null;
            float stageStart = -1f, stageStartReal = -1f;
            while (report == null)
            {
                host.Frame();
                bool inStage = Engine.Object.IsAlive(GameContral._gameContral);
                if (inStage && stageStart < 0f)
                {
                    stageStart = Time.time;
                    stageStartReal = Time.unscaledTime;
                }

                if (pilot.b_backInMenu) report = pilot.report;
                else if (inStage && !GameContral.StageEnded && Time.time - stageStart >= limit) report = pilot.Report(StageReport.Timeout);
                else if (Stuck(stageStartReal, limit))
                {
                    errors.WriteLine(stageStart < 0f
                        ? "headless: the stage never started."
                        : "headless: the stage neither ended in time nor led back to the menu.");
                    return 1;
                }
            }
            string summary = HeadlessSummary.Json(report, seed, profile.name, watch.Elapsed.TotalSeconds);
            if (options.RecordPath != null && !RecordRun(recorder, summary, options.RecordPath, errors)) return 1;
            // A flight cut short by the time limit lands here.
            DailyFlight.Interrupted();
            output.WriteLine(summary);
            return 0;
        }

        // A stage cut short by the time limit is still open: its recording closes here, after its last frame.
        static bool RecordRun(ReplayRecorder recorder, string summary, string path, TextWriter errors)
        {
            ReplayRecord run = recorder.Finish() ?? recorder.lastFinished;
            if (run == null)
            {
                errors.WriteLine("--record: no stage was recorded.");
                return false;
            }
            run.s_summary = summary;
            return SessionRecording.TryWrite(run, path, errors);
        }

        // Frame time, which a pause or a card that holds time still does not stop.
        static bool Stuck(float stageStartReal, float limit) =>
            stageStartReal < 0f ? Time.unscaledTime > Patience : Time.unscaledTime - stageStartReal > limit + Patience;
    }
}
