// The window's replays without a window: "Watch replay" on an end panel banks the run, plays it with the devices
// deaf to the stage, and comes back to the menu read again from the disk, with the verdict told and recording on.
using System;
using System.Collections.Generic;
using System.IO;
using Quillbit;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Game;

namespace Quillbit.Desktop.Tests.Backend
{
    public class ReplayWindowTests
    {
        const float Frame = 1f / 60f;

        static bool RunUntil(ReplayWindow window, Func<bool> condition, int frames)
        {
            for (int i = 0; i < frames && !condition(); i++) window.Frame(Frame);
            return condition();
        }

        static void Tap(HeadlessHost host, GameObject widget)
        {
            var corners = new Vector3[4];
            ((RectTransform)widget.transform).GetWorldCorners(corners);
            host.input.Tap(new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f));
        }

        [Fact]
        public void Watch_replay_banks_the_run_plays_it_and_returns_to_the_menu_from_the_disk()
        {
            var host = new HeadlessHost(GameContent.Register);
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
            Tap(host, UIWinORLose._uiWinOrLose.obj_lose.transform.Find("WatchReplay").gameObject);
            Assert.True(RunUntil(window, () => window.playing, 10), "the replay never started");
            Assert.Null(Input.source);
            Assert.Equal(StageSheet.All[0].sceneName, SceneManager.GetActiveScene().name);
            // The run was banked before its replay began; the replay itself plays on the progress as the run found it.
            string onDisk = File.ReadAllText(Path.Combine(Application.persistentDataPath, PlayerPrefs.FileName));
            Assert.Contains("\\\"list_stageTopScore\\\":[0]", onDisk);
            Assert.Empty(GameDate._gameDate.list_stageTopScore);

            Assert.True(RunUntil(window, () => !window.playing, 2000), "the replay never ended");
            Assert.Equal(StageRecords.MainMenuScene, SceneManager.GetActiveScene().name);
            Assert.Same(host.input, Input.source);
            Assert.NotNull(ReplayRecorder.active);
            window.Frame(Frame);
            Assert.Equal("Replay over: replay matches", UIMessage._UIMessage.text_message.text);
            Assert.Equal(new List<int> { 0 }, GameDate._gameDate.list_stageTopScore);
            Assert.True(File.Exists(ReplayShelf.LastPath(0)));
        }
    }
}
