/*
 * Checks how the menu picks a stage and what it shows of it. A test seeds the progress lists
 * before Boot, puts an icon at an offset from the selection window with PlaceStageIcon, and runs a
 * frame so that UIStageScale.i_selectID and the battle panel follow. ChangeScene then either loads
 * the chosen stage or shows a notice, depending on list_stageUnlock. The lists are indexed by
 * stage and may be shorter than the number of stages.
 */
namespace Quillbit.Game.Tests
{
    public class StageSelectTests
    {
        static readonly Color Grey = new Color(0.5f, 0.5f, 0.5f, 1f);

        /// <summary>
        /// Depends on the hierarchy: the icons are children in stage order, and the coloured Image
        /// is on each icon's first child.
        /// </summary>
        static Color StripColour(MenuFixture menu, int stage) =>
            menu.stageIcons.transform.GetChild(stage).GetChild(0).gameObject.GetComponent<Image>()!.color;

        [Fact]
        public void WithOneStageOpenOnlyStageZeroIsWhiteInBothSets()
        {
            var menu = new MenuFixture();
            menu.Boot();

            Assert.Equal(new[] { Color.white, Grey, Grey }, Enumerable.Range(0, 3).Select(i => StripColour(menu, i)));
            Assert.Equal(new[] { Color.white, Grey, Grey }, menu.sceneIcons.list_sceneIcon.Select(image => image.color));
            Assert.Equal(3, menu.gameDate.i_stageCount);
        }

        [Fact]
        public void AClosedStageShowsTheNoticeAndLoadsNothing()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.PlaceStageIcon(1, 0f);
            menu.host.Frame();

            menu.battle.ChangeScene();
            menu.host.Frame();

            Assert.Equal(MenuFixture.Scene, SceneManager.GetActiveScene()!.name);
            Assert.True(menu.messagePanel.activeSelf);
            Assert.Equal("Win the stage before", menu.message.text_message.text);
        }

        [Fact]
        public void AnOpenStageLoadsItsScene()
        {
            var menu = new MenuFixture();
            // Stage zero is already open, so this one added entry lands at index 1 and opens the
            // second stage.
            menu.authorProgress = store => store.list_stageUnlock.Add(true);
            menu.Boot();
            menu.PlaceStageIcon(1, 0f);
            menu.host.Frame();

            menu.battle.ChangeScene();
            menu.host.Frame();

            Assert.Equal(MenuFixture.StageScenes[1], SceneManager.GetActiveScene()!.name);
        }

        /// <summary>
        /// An offset of 0 is inside the window and exactly 1 is already outside. Icon 1 therefore
        /// keeps its scale of one, and stage 2, chosen a frame earlier, stays selected.
        /// </summary>
        [Fact]
        public void AnIconOnTheWindowsEdgeIsNotChosenAndThePreviousChoiceStays()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.PlaceStageIcon(2, 0f);
            menu.host.Frame();
            Assert.Equal(2, UIStageScale.i_selectID);

            menu.PlaceStageIcon(1, 1f);
            menu.host.Frame();

            Assert.Equal(2, UIStageScale.i_selectID);
            Assert.Equal(Vector3.one, menu.stageIcons.transform.GetChild(1).localScale);
            Assert.Equal("Stage 2", menu.battle.text_stageName.text);
        }

        [Fact]
        public void BeforeAnyIconEntersTheWindowThePanelShowsStageZero()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.PlaceStageIcon(0, 5f);

            menu.host.Frame();

            Assert.Equal(0, UIStageScale.i_selectID);
            Assert.Equal("Stage 0", menu.battle.text_stageName.text);
        }

        /// <summary>
        /// The lists differ in length on purpose: two scores and one time for three open stages.
        /// Stage 1 is past the end of the times and stage 2 past the end of both, which must give
        /// empty text and not an exception.
        /// </summary>
        [Theory]
        [InlineData(0, "1200", "95")]   // whole seconds, no unit
        [InlineData(1, "300", "")]
        [InlineData(2, "", "")]
        public void RecordsShowOnlyWhatTheStageHasReached(int stage, string topScore, string bestTime)
        {
            var menu = new MenuFixture();
            menu.authorProgress = store =>
            {
                store.list_stageUnlock.AddRange(new[] { true, true });
                store.list_stageTopScore.AddRange(new[] { 1200, 300 });
                store.list_stageTime.Add(95);
            };
            menu.Boot();
            menu.PlaceStageIcon(stage, 0f);

            menu.host.Frame();

            Assert.Equal("Stage " + stage, menu.battle.text_stageName.text);
            Assert.Equal(topScore, menu.battle.text_score.text);
            Assert.Equal(bestTime, menu.battle.text_liveTime.text);
        }

        /// <summary>
        /// int.MaxValue fills the place of a stage without a win, so it has to be shown as empty
        /// text and not as a number of seconds.
        /// </summary>
        [Fact]
        public void AStageNeverWonButPaddedByALaterWinShowsNoBestTime()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.list_stageTime.AddRange(new[] { int.MaxValue, 80 });
            menu.Boot();

            menu.host.Frame();

            Assert.Equal("", menu.battle.text_liveTime.text);
        }

        [Fact]
        public void AWinThatOpensTheNextStageShowsItWhiteOnTheNextMenu()
        {
            var menu = new MenuFixture();
            menu.Boot();

            // Changes the progress while the menu is up; the colours are checked only after
            // ReloadMenu has built the menu again.
            menu.gameDate.list_stageUnlock.Add(true);
            menu.ReloadMenu();

            Assert.Equal(new[] { Color.white, Color.white, Grey }, Enumerable.Range(0, 3).Select(i => StripColour(menu, i)));
        }
    }
}
