// The real menu's stage strip: arrows and drags bring a stage into the window within the strip's ends; only open
// stages are white and start, and the chosen one's records are shown.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Drives the battle menu's stage strip by arrow taps, drags and taps on cards, and checks
    /// which stage ends up chosen and what Start or Demo then does. The strip glides, so a test
    /// calls Settle after a gesture before it reads the result. The choice is the static
    /// UIStageScale.i_selectID, which MenuScenes sets back to 0 for each new menu, so every test
    /// begins on the first stage. Drag feeds a touch to the scripted input frame by frame, as a
    /// finger would give it.
    /// </summary>
    public class MenuSceneStageStripTests
    {
        const string Battle = "Canvas/BattleMenu/";
        const string Info = Battle + "StageInfo/";
        static readonly Color Grey = new Color(0.5f, 0.5f, 0.5f, 1f);

        /// <summary>
        /// One second has to be enough for the strip to come to rest; a slower glide would need a
        /// longer wait here.
        /// </summary>
        static void Settle(MenuScenes menu) => menu.Wait(1f);

        /// <summary>
        /// Puts one finger down, moves it in ten equal steps and lifts it, with a frame after each
        /// event so that the menu sees every phase. From 900 to 400 the finger moves 50 to the left
        /// per frame.
        /// </summary>
        static void Drag(MenuScenes menu, float fromX, float toX)
        {
            float y = 360f + MenuStyle.StripY;
            ScriptedInput input = menu.host.input;
            input.AddTouch(new Touch(0, new Vector2(fromX, y), TouchPhase.Began));
            menu.host.Frame();
            // Counting starts at 1 because the Began touch already lies at fromX; step 10 lands
            // exactly on toX, so lifting the finger there adds no movement.
            for (int step = 1; step <= 10; step++)
            {
                input.AddTouch(new Touch(0, new Vector2(fromX + (toX - fromX) * step / 10f, y), TouchPhase.Moved));
                menu.host.Frame();
            }
            input.AddTouch(new Touch(0, new Vector2(toX, y), TouchPhase.Ended));
            menu.host.Frame();
        }

        /// <summary>
        /// The taps follow one another without settling, so each must count while the strip still
        /// glides. Four times Next goes 0, 1, 2, 2, 2: the last index holds, as 0 does for
        /// Previous.
        /// </summary>
        [Theory]
        [InlineData("Previous", 0)]
        [InlineData("Next", 1)]
        [InlineData("Next Next", 2)]
        [InlineData("Next Next Next Next", 2)]
        [InlineData("Next Next Previous", 1)]
        public void TheArrowsStepOneStageAndStopAtEitherEndOfTheStrip(string taps, int chosen)
        {
            using var menu = new MenuScenes();
            foreach (string arrow in taps.Split(' ')) menu.Tap(Battle + arrow);
            Settle(menu);

            Assert.Equal(chosen, UIStageScale.i_selectID);
            Assert.Equal(Texts.Get(StageSheet.All[chosen].NameKey), MenuScenes.TextAt(Info + "Name"));
            Assert.Equal(BattleMenu.Enlarged, MenuScenes.At(Battle + "StageIcons/Stage" + chosen).transform.localScale);
        }

        /// <summary>
        /// Dragging left goes to later stages: 500 to the left reaches stage 1 and 880 stage 2. A
        /// drag of 1050 to the right is held at stage 0, and one of 10 is too short to leave it.
        /// </summary>
        [Theory]
        [InlineData(900f, 400f, 1)]
        [InlineData(1000f, 120f, 2)]
        [InlineData(150f, 1200f, 0)]
        [InlineData(640f, 630f, 0)]
        public void ADragSettlesOnTheNearestStageWithinTheEnds(float fromX, float toX, int chosen)
        {
            using var menu = new MenuScenes();
            Drag(menu, fromX, toX);
            Settle(menu);

            Assert.Equal(chosen, UIStageScale.i_selectID);
            Assert.Equal(MenuStyle.CenterX, MenuScenes.At(Battle + "StageIcons/Stage" + chosen).transform.position.x, 3);
        }

        [Fact]
        public void DemoHandsTheGameToTheAutopilotInAttractModeWhichStartsAStage()
        {
            using var menu = new MenuScenes();
            menu.Tap(Battle + "Demo");

            Assert.True(Object.IsAlive(Autopilot._autopilot) && Autopilot._autopilot.b_attract);
            // Nothing more is tapped: the autopilot has to start the first stage by itself within
            // five seconds.
            Assert.True(menu.host.RunUntil(() => SceneManager.GetActiveScene()!.name == StageSheet.All[0].sceneName, 5f), "no stage started");
        }

        [Fact]
        public void ATapOnASideCardBringsItIntoTheWindow()
        {
            using var menu = new MenuScenes();
            menu.Tap(Battle + "StageIcons/Stage1");
            Settle(menu);

            Assert.Equal(1, UIStageScale.i_selectID);
        }

        [Fact]
        public void ANewPlayerSeesOnlyTheFirstStageWhiteAndAClosedStageShowsTheNoticeInsteadOfStarting()
        {
            using var menu = new MenuScenes();
            for (int i = 0; i < StageSheet.All.Length; i++)
            {
                bool open = i == 0;
                Assert.Equal(open ? Color.white : Grey, MenuScenes.At(Battle + "StageIcons/Stage" + i + "/Picture").GetComponent<Image>()!.color);
                Assert.Equal(open ? Color.white : Grey, MenuScenes.At(Battle + "StageMap/Stage" + i + "/Picture").GetComponent<Image>()!.color);
                Assert.Equal(!open, MenuScenes.Shown(Battle + "StageIcons/Stage" + i + "/Lock"));
            }

            // The strip may move onto a closed stage; it is Start that refuses, so the active
            // scene must still be the menu.
            menu.Tap(Battle + "Next");
            Settle(menu);
            menu.Tap(Battle + "Start");
            menu.host.Frame();

            Assert.Equal(MainMenuScene.Name, SceneManager.GetActiveScene()!.name);
            Assert.True(MenuScenes.Shown("Canvas/Message"));
            Assert.Equal("Win stage 1 to open this one.", MenuScenes.TextAt("Canvas/Message/Toast/Text"));
        }

        [Fact]
        public void AnOpenedStageIsWhiteShowsItsRecordsAndStartsWithTheBannerTakenDown()
        {
            using var menu = new MenuScenes(date =>
            {
                // Adding an entry opens stage 1. The score and time lists start out empty, so 900
                // and 450 fall to stages 0 and 1, while the single time belongs to stage 0 and
                // leaves stage 1 without one.
                date.list_stageUnlock.Add(true);
                date.list_stageTopScore.AddRange(new[] { 900, 450 });
                date.list_stageTime.Add(201);
            });
            menu.Wait(AdSdk.InitSeconds + AdSdk.LoadSeconds + 0.1f);
            Assert.True(MenuScenes.Shown("Canvas/BannerStrip"));
            Assert.Equal("900", MenuScenes.TextAt(Info + "Score"));
            Assert.Equal("201", MenuScenes.TextAt(Info + "Time"));
            Assert.False(MenuScenes.Shown(Info + "TimeNone"));

            menu.Tap(Battle + "Next");
            Settle(menu);
            Assert.Equal(Color.white, MenuScenes.At(Battle + "StageIcons/Stage1/Picture").GetComponent<Image>()!.color);
            Assert.Equal("450", MenuScenes.TextAt(Info + "Score"));
            Assert.Equal("", MenuScenes.TextAt(Info + "Time"));
            // Stage 1 has a score but no time, so the time's text is empty and the placeholder
            // stands in for it.
            Assert.True(MenuScenes.Shown(Info + "TimeNone"));

            menu.Tap(Battle + "Start");
            // The banner must be gone within the frames of the tap itself, before the new scene is
            // checked.
            Assert.True(TapTapBanner._taptapBanner._tapBannerAd.isDisposed);
            menu.host.Frame();
            Assert.Equal(StageSheet.All[1].sceneName, SceneManager.GetActiveScene()!.name);
        }
    }
}
