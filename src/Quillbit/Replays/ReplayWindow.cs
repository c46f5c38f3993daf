// Runs the window's frames and, when a replay is asked for (--replay, or "Watch replay" on an end panel), plays it on
// a fresh engine: the recorded frames, once, twice or four times a window frame, none while paused, with the
// "Replay" label over them. Escape, or the end of a run that left its stage, goes back to the menu, read again from
// the disk, with recording back on; the verdict, or why a recording cannot be played, shows in the menu's message box.
using System;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit
{
    public sealed class ReplayWindow
    {
        readonly string? recordPath;
        readonly InputFrame live = new InputFrame();
        readonly bool[] heldBefore = new bool[(int)KeyCode.Count];
        IInputSource devices = null!;
        ReplayRecord? pending;
        // A table text and the reason it frames, told once the menu is up, in the language chosen then.
        (string key, string reason)? pendingMessage;
        ReplayPlayer? player;
        ReplayOverlay? overlay;
        int speed = 1;
        bool paused;
        bool firstPending;
        // The menu's chosen stage as the player left it: a replayed win must not move it onto a stage still locked.
        int stageChosen;

        /// True when the replay the window opened with could not be played; the game then ends with the usage code.
        public bool firstRefused { get; private set; }
        // The session's own game speed (the command line's), which a replay's recorded one stands in for.
        int sessionGameSpeed;

        /// The first replay to play, or the reason the one asked for cannot be.
        public ReplayWindow(string? recordPath, ReplayRecord? first, string? firstError)
        {
            this.recordPath = recordPath;
            pending = first;
            firstPending = first != null;
            if (firstError != null) pendingMessage = (RefusedText, firstError);
            SessionRecording.Install(recordPath);
        }

        public bool playing => player != null;

        public void Frame(float delta)
        {
            if (pending != null)
            {
                Start(pending);
                pending = null;
                return;
            }
            if (player == null)
            {
                EngineLoop.RunFrame(delta);
                // Told after the menu's first frame, which would otherwise put the message box away.
                if (pendingMessage != null)
                {
                    Tell(pendingMessage.Value.key, pendingMessage.Value.reason);
                    pendingMessage = null;
                }
                if (ReplayRequest.watch != null) (pending, ReplayRequest.watch) = (ReplayRequest.watch, null);
                return;
            }
            if (Steer()) return;
            int frames = paused ? 0 : speed;
            for (int i = 0; i < frames && !player.finished; i++) EngineLoop.RunFrame(delta);
            // A run that ended by leaving its stage ends its replay there too; one cut short stays on its last frame.
            if (player.finished && SceneManager.GetActiveScene()?.name != player.record.s_scene)
            {
                Leave((OverText, player.verdict));
                return;
            }
            overlay!.Show(speed, paused, player.finished ? player.verdict : null);
        }

        void Start(ReplayRecord record)
        {
            devices ??= Input.source!;
            bool first = firstPending;
            firstPending = false;
            stageChosen = UIStageScale.i_selectID;
            if (player == null) sessionGameSpeed = GameSpeed.sessionPercent;
            // The fresh engine starts at the authored text size; the viewer's only draws, so the run plays the same.
            float textScale = Text.interfaceScale;
            try
            {
                player = ReplayStart.Begin(record, GameContent.Register);
                Text.interfaceScale = textScale;
            }
            catch (ReplayFileException e)
            {
                if (first)
                {
                    firstRefused = true;
                    Console.Error.WriteLine("replay: " + e.Message);
                }
                Leave((RefusedText, e.Message));
                return;
            }
            // The recorded input is all the stage hears; the devices only steer the replay.
            Input.source = null;
            speed = 1;
            paused = false;
            overlay = ReplayOverlay.Build();
            overlay.Show(speed, paused, null);
        }

        // True when it left the replay.
        bool Steer()
        {
            live.Clear();
            devices?.Sample(live);
            if (Down(KeyCode.Escape))
            {
                Leave(null);
                return true;
            }
            if (Down(KeyCode.Space) || Down(KeyCode.P)) paused = !paused;
            if (Down(KeyCode.Alpha1)) speed = 1;
            if (Down(KeyCode.Alpha2)) speed = 2;
            if (Down(KeyCode.Alpha4)) speed = 4;
            Array.Copy(live.held, heldBefore, heldBefore.Length);
            return false;
        }

        bool Down(KeyCode key) => live.held[(int)key] && !heldBefore[(int)key];

        void Leave((string key, string reason)? message)
        {
            if (player != null) Debug.Log($"Replay of {player.record.s_scene}: {(player.finished ? player.verdict : "left at frame " + player.framesPlayed)}.");
            player = null;
            overlay = null;
            GameSpeed.sessionPercent = sessionGameSpeed;
            EngineLoop.Reset();
            UIStageScale.i_selectID = stageChosen;
            PlayerPrefs.Reattach();
            // The fresh engine starts at the authored text size; the menu is the player's again.
            GameSettings.ShowTextScale();
            GameContent.Register();
            Input.source = devices;
            // The recording's focus is not the window's: the player just pressed a key in it.
            Application.isFocused = true;
            SessionRecording.Install(recordPath);
            EngineLoop.Boot(GameContent.FirstScene);
            pendingMessage = message;
        }

        public const string RefusedText = "replay.refused", OverText = "replay.over";

        static void Tell(string key, string reason)
        {
            string message = Texts.Format(key, reason);
            Debug.Log(message);
            if (Engine.Object.IsAlive(UIMessage._UIMessage)) UIMessage._UIMessage.Tell(message);
        }
    }
}
