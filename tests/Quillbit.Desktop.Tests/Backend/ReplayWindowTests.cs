// The window's replays without a window: "Watch replay" on an end panel banks the run, plays it with the devices
// deaf to the stage, and comes back to the menu read again from the disk, with the verdict told and recording on.
using System;
using System.Collections.Generic;
using System.IO;
using Quillbit;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Desktop.Tests
{
    public class ReplayWindowTests
    {
        /// <summary>
        /// Limits in these tests count frames of this length: 900 frames are 15 seconds of game
        /// time and 2000 about 33.
        /// </summary>
        const float Frame = 1f / 60f;

        /// <summary>
        /// Steps the window until the condition holds or the frames run out, and returns whether it
        /// holds at the end. The condition is checked before each frame, so one that is already
        /// true costs no frame. A condition that is constantly false just runs the given number of
        /// frames.
        /// </summary>
        static bool RunUntil(ReplayWindow window, Func<bool> condition, int frames)
        {
            for (int i = 0; i < frames && !condition(); i++) window.Frame(Frame);
            return condition();
        }

        /// <summary>
        /// Corners 0 and 2 lie diagonally opposite, so their midpoint is the centre of the widget.
        /// The game reacts only when later frames run.
        /// </summary>
        static void Tap(HeadlessHost host, GameObject widget)
        {
            var corners = new Vector3[4];
            ((RectTransform)widget.transform).GetWorldCorners(corners);
            host.input.Tap(new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f));
        }

        [Fact]
        public void WatchReplayBanksTheRunPlaysItAndReturnsToTheMenuFromTheDisk()
        {
            var host = new HeadlessHost(GameContent.Register);
            // Stored progress outlasts a test, so it is cleared before Boot; the score lists
            // checked below rely on an empty start.
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            host.Boot(GameContent.FirstScene);
            var window = new ReplayWindow(null, null, null);
            GameDate._gameDate.i_chSelectID = 0;
            SceneManager.LoadScene(StageSheet.All[0].sceneName);

            // One flap to start the run, then nobody flaps: the character falls to the land and the loss panel comes up.
            Assert.True(RunUntil(window, () => StartGrace.IsWaiting, 900), "the stage never started");
            host.input.Press(KeyCode.K);
            Assert.True(RunUntil(window, () => Engine.Object.IsAlive(UIWinORLose._uiWinOrLose) && UIWinORLose._uiWinOrLose.obj_lose.activeInHierarchy, 900), "no loss panel");
            RunUntil(window, () => false, 30);
            Tap(host, UIWinORLose._uiWinOrLose.obj_lose.transform.Find("WatchReplay")!.gameObject);
            Assert.True(RunUntil(window, () => window.playing, 10), "the replay never started");
            // No input source during playback means that the devices cannot reach the stage; the
            // host's own input must be back once the replay ends.
            Assert.Null(Input.source);
            Assert.Equal(StageSheet.All[0].sceneName, SceneManager.GetActiveScene()!.name);
            // The run was banked before its replay began; the replay itself plays on the progress as the run found it.
            string onDisk = File.ReadAllText(Path.Combine(Application.persistentDataPath, PlayerPrefs.FileName));
            // The progress is JSON kept as a string inside the preferences file, so its quotes
            // appear there with backslashes. The run scored 0, hence a list with one zero.
            Assert.Contains("\\\"list_stageTopScore\\\":[0]", onDisk);
            // Still empty in memory although the file already holds the score: playback starts
            // from the progress as it was before the run.
            Assert.Empty(GameDate._gameDate.list_stageTopScore);

            Assert.True(RunUntil(window, () => !window.playing, 2000), "the replay never ended");
            Assert.Equal(StageRecords.MainMenuScene, SceneManager.GetActiveScene()!.name);
            Assert.Same(host.input, Input.source);
            Assert.NotNull(ReplayRecorder.active);
            // The verdict is looked for one frame after playing turns false.
            window.Frame(Frame);
            Assert.Equal("Replay over: replay matches", UIMessage._UIMessage.text_message.text);
            // The banked score is in memory again, although the list was empty when playback
            // began.
            Assert.Equal(new List<int> { 0 }, GameDate._gameDate.list_stageTopScore);
            Assert.True(File.Exists(ReplayShelf.LastPath(0)));
        }
    
        [Theory]
        [InlineData("en", "Replay cannot be played: not a replay file")]
        [InlineData("zh-Hans", "无法回放：not a replay file")]
        public void AReplayThatCannotBePlayedIsSaidInTheChosenLanguageWithTheReasonAsItStands(string language, string told)
        {
            var host = new HeadlessHost(GameContent.Register);
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            host.Boot(GameContent.FirstScene);
            try
            {
                // The language is shared by the whole process, so the finally block sets English
                // again even when an assertion fails.
                Assert.True(Texts.Choose(language));
                // The third argument is the reason for a refusal. It is shown untranslated, which
                // is why both expected messages end in the same English words.
                var window = new ReplayWindow(null, null, "not a replay file");
                RunUntil(window, () => false, 3);
                Assert.Equal(told, UIMessage._UIMessage.text_message.text);
            }
            finally
            {
                Texts.Choose(Texts.English);
            }
        }

        /// <summary>
        /// Loads the file anew on each call, so a test may change its record without touching
        /// another's.
        /// </summary>
        static ReplayRecord Kept(string name) =>
            ReplayFile.Load(Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "replays", name + ReplayFile.Extension)));

        [Fact]
        public void TheMenuComesBackOnTheStageThePlayerChoseWhateverTheReplayDidToTheChoice()
        {
            var host = new HeadlessHost(GameContent.Register);
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            host.Boot(GameContent.FirstScene);
            // The choice must be 0 before the window is made and may change only after playback
            // starts; otherwise the 0 expected at the end would not prove that it was restored.
            UIStageScale.i_selectID = 0;
            var window = new ReplayWindow(null, Kept("stage-1"), null);
            Assert.True(RunUntil(window, () => window.playing, 5), "the replay never started");
            // As a replayed win opening the next stage does.
            UIStageScale.i_selectID = 1;
            RunUntil(window, () => false, 5);
            host.input.Press(KeyCode.Escape);

            Assert.True(RunUntil(window, () => !window.playing, 5), "Escape did not leave the replay");
            Assert.Equal(0, UIStageScale.i_selectID);
        }

        [Fact]
        public void TheReplayAndTheMenuAfterItShowTheTextSizeThePlayerChose()
        {
            var host = new HeadlessHost(GameContent.Register);
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
            // The setting is a percentage: 150 gives the interface scale of 1.5 checked during the
            // replay and again in the menu.
            GameSettings.textScale = 150;
            host.Boot(GameContent.FirstScene);
            var window = new ReplayWindow(null, Kept("stage-1"), null);
            Assert.True(RunUntil(window, () => window.playing, 5), "the replay never started");
            RunUntil(window, () => false, 5);
            // The text size only draws: the recorded run plays the same at any.
            Assert.Equal(1.5f, Text.interfaceScale);
            host.input.Press(KeyCode.Escape);

            Assert.True(RunUntil(window, () => !window.playing, 5), "Escape did not leave the replay");
            Assert.Equal(1.5f, Text.interfaceScale);
        }

        [Fact]
        public void AReplayAskedForThatCannotBePlayedIsOneLineOnStandardErrorAndARefusal()
        {
            var host = new HeadlessHost(GameContent.Register);
            host.Boot(GameContent.FirstScene);
            ReplayRecord record = Kept("stage-1");
            // Only the scene name is altered, so the refusal comes from the unknown stage and not
            // from a damaged file.
            record.s_scene = "scene_Nowhere";
            TextWriter errors = Console.Error;
            var said = new StringWriter();
            // Standard error belongs to the whole process, so it is caught only while the window
            // is made and run for three frames, and the finally block puts it back before anything
            // is asserted.
            Console.SetError(said);
            ReplayWindow window;
            try
            {
                window = new ReplayWindow(null, record, null);
                RunUntil(window, () => false, 3);
            }
            finally
            {
                Console.SetError(errors);
            }

            Assert.True(window.firstRefused);
            // The window's log also goes to standard error; the refusal is a line of its own among it.
            Assert.Contains("replay: the replay is of a stage this version does not have (scene_Nowhere)", said.ToString().Split('\n'));
            // A refused replay must leave the player in the menu and not in a half-loaded stage.
            Assert.Equal(StageRecords.MainMenuScene, SceneManager.GetActiveScene()!.name);
        }
    }
}
