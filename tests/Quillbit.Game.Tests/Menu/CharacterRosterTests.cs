/*
 * Checks the character page of the menu: the icon strip, the panel for the character in the
 * middle, and unlocking and selecting. A test boots a MenuFixture, moves an icon into the window
 * and runs a frame, in which the scaling code picks the current character that the panel then
 * works on. UnlockCH and SelecteCH act on that character, so they come after the frame. Pressing
 * an icon works in a similar way through the EventSystem, whose selected object must be set first.
 * Progress is kept in the store, menu.gameDate, and only an unlock writes it to PlayerPrefs.
 */
namespace Quillbit.Game.Tests
{
    public class CharacterRosterTests
    {
        static readonly Color Grey = new Color(0.5f, 0.5f, 0.5f, 1f);

        /// <summary>
        /// Reads the colour of each sprite below the character's display, because locking tints the
        /// whole figure and not a single part.
        /// </summary>
        static Color[] SpriteColours(MenuFixture menu, int index) =>
            menu.CharacterDisplay(index).GetComponentsInChildren<SpriteRenderer>().Select(s => s.color).ToArray();

        /// <summary>
        /// Both bounds are outside: at exactly -1 or 1 the icon keeps its normal size and the panel
        /// stays on character 0, while -0.99 is already inside.
        /// </summary>
        [Theory]
        [InlineData(-1f, false)]
        [InlineData(1f, false)]
        [InlineData(0f, true)]
        [InlineData(-0.99f, true)]
        public void TheWindowHoldsOnlyIconsStrictlyBetweenItsBounds(float x, bool inside)
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.PlaceCharacterIcon(1, x);

            menu.host.Frame();

            Assert.Equal(inside ? MenuFixture.Enlarged : Vector3.one, menu.characterIconList[1].transform.localScale);
            Assert.Equal(inside ? 1 : 0, UICHScale.i_currentCH);
            Assert.Equal(inside ? "Character 1" : "Character 0", menu.characterPanelUI.text_showCHName.text);
        }

        [Fact]
        public void TwoIconsInsideAreBothEnlargedAndTheLaterOneIsShown()
        {
            var menu = new MenuFixture();
            menu.Boot();
            // Moves only this one icon, so icon 0 stays in the middle and both are within the
            // window.
            menu.characterIconList[2].transform.localPosition = new Vector3(0.5f, 0f, 0f);

            menu.host.Frame();

            Assert.Equal(MenuFixture.Enlarged, menu.characterIconList[0].transform.localScale);
            Assert.Equal(MenuFixture.Enlarged, menu.characterIconList[2].transform.localScale);
            Assert.Equal("Character 2", menu.characterPanelUI.text_showCHName.text);
            Assert.Equal("Tips 2", menu.characterPanelUI.text_showCHTips.text);
            Assert.Equal("800", menu.characterPanelUI.text_unlockScore.text);
            // The current character is one shared static value, so the icon handled last wins, and
            // name, tips and price all follow it.
            Assert.Same(menu.characterIconList[2], UICHScale.obj_scaleCHObj);
        }

        [Fact]
        public void LockedCharactersStartGreyAndTheSelectedOneCarriesTheMark()
        {
            var menu = new MenuFixture();
            // The callback fills the store during boot, so it has to be set before Boot is called.
            menu.authorProgress = store => store.i_chSelectID = 0;
            menu.Boot();

            Assert.All(SpriteColours(menu, 0), c => Assert.Equal(Color.white, c));
            Assert.All(SpriteColours(menu, 1), c => Assert.Equal(Grey, c));
            Assert.True(menu.SelectionMark(0).activeSelf);
            Assert.False(menu.SelectionMark(1).activeSelf);
            // Character 0 is unlocked and in the window, so the panel offers selecting. The two
            // buttons exclude each other.
            Assert.True(menu.characterPanelUI.obj_buttonSelect.activeSelf);
            Assert.False(menu.characterPanelUI.obj_buttonUnlock.activeSelf);
        }

        [Fact]
        public void AGlideOfOneUnitAtPointThreeArrivesInTheFourthFrame()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.PlaceCharacterIcon(0, -1f);

            // PressIcon takes no argument and reads the pressed icon from the EventSystem, so this
            // line has to come first.
            EventSystem.current.SetSelectedGameObject(menu.characterIconList[0]);
            menu.characterStrip.PressIcon();
            var stripX = new List<float>();
            for (int i = 0; i < 5; i++)
            {
                menu.host.Frame();
                stripX.Add(menu.characterIcons.transform.position.x);
            }

            // The strip moves 0.3 in each frame from -1. In the fourth frame only 0.1 is left and
            // the move is cut to that, so it lands on 0 without swinging past and then stays.
            Assert.Equal(new[] { -0.7f, -0.4f, -0.1f, 0f, 0f }, stripX.Select(x => MathF.Round(x, 4)));
            Assert.Equal(0f, menu.characterIconList[0].transform.position.x, 4);
        }

        [Fact]
        public void GlideAndCentringBringTheIconToTheAuthoredCentre()
        {
            // At 1000 units a frame any glide is done in one frame, so the test can look at the
            // target alone.
            var menu = new MenuFixture { glideSpeed = 1000f };
            menu.authorProgress = store => store.i_chSelectID = 1;
            menu.Boot();
            // The centre is a setting of the strip. With 640 in place of 0, a path that assumed
            // zero would show up in both halves of the test.
            menu.characterStrip.f_centerX = 640f;

            menu.characterStrip.DO();
            menu.host.Frame();
            Assert.Equal(640f, menu.characterIconList[1].transform.position.x);

            EventSystem.current.SetSelectedGameObject(menu.characterIconList[2]);
            menu.characterStrip.PressIcon();
            menu.host.Frame();
            Assert.Equal(640f, menu.characterIconList[2].transform.position.x);
        }

        [Fact]
        public void PressingAnIconOnYZeroRecordsItButDoesNotMoveTheStrip()
        {
            var menu = new MenuFixture();
            menu.Boot();
            GameObject icon = menu.characterIconList[1];
            // The local y cancels the height of the strip, which puts the icon at world y 0. The
            // strip does not glide for such an icon, although it stores it as the pressed one.
            icon.transform.localPosition = new Vector3(icon.transform.localPosition.x, -MenuFixture.CharacterStripY, 0f);

            EventSystem.current.SetSelectedGameObject(icon);
            menu.characterStrip.PressIcon();
            menu.host.Frames(3);

            Assert.Same(icon, menu.characterStrip.obj_currentMoveObj);
            Assert.Equal(0f, menu.characterIcons.transform.position.x);
        }

        [Fact]
        public void HidingTheStripForgetsThePressedIcon()
        {
            var menu = new MenuFixture();
            menu.Boot();
            EventSystem.current.SetSelectedGameObject(menu.characterIconList[1]);
            menu.characterStrip.PressIcon();

            // No frame has run since the press, so the strip has not moved yet. Hiding it drops
            // the pending glide, and the three frames after showing it again must leave it at 0.
            menu.characterIcons.SetActive(false);
            menu.characterIcons.SetActive(true);
            menu.host.Frames(3);

            Assert.Null(menu.characterStrip.obj_currentMoveObj);
            Assert.Equal(0f, menu.characterIcons.transform.position.x);
        }

        [Fact]
        public void TheCentringFlagBringsTheSelectedCharacterToZeroAtOnce()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.i_chSelectID = 2;
            menu.Boot();

            // DO only raises the flag. The next frame moves the strip by the offset of the
            // selected icon, two spacings to the left for index 2, and lowers the flag so that it
            // happens once.
            menu.characterStrip.DO();
            menu.host.Frame();

            Assert.Equal(0f, menu.characterIconList[2].transform.position.x);
            Assert.Equal(-2f * MenuFixture.IconSpacing, menu.characterStrip.f_selectOffset);
            Assert.False(menu.characterStrip.b_do);
        }

        /// <summary>
        /// Character 1 costs 500, so a score of exactly 500 is enough and leaves 0, while 499
        /// changes nothing and opens the notice.
        /// </summary>
        [Theory]
        [InlineData(500, true)]
        [InlineData(499, false)]
        public void UnlockingSpendsThePriceOrShowsTheTooLittleScoreNotice(int score, bool unlocks)
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.i_score = score;
            menu.Boot();
            menu.PlaceCharacterIcon(1, 0f);
            // This frame makes character 1 the current one. Without it UnlockCH would act on the
            // character shown before.
            menu.host.Frame();

            menu.characterPanelUI.UnlockCH();

            Assert.Equal(unlocks, menu.gameDate.list_CHUnlock[1]);
            Assert.Equal(unlocks ? 0 : score, menu.gameDate.i_score);
            Assert.All(SpriteColours(menu, 1), c => Assert.Equal(unlocks ? Color.white : Grey, c));
            Assert.Equal(!unlocks, menu.messagePanel.activeSelf);
            // The save key exists only after a successful unlock, so a refused one writes nothing.
            // The click sound plays in both cases.
            Assert.Equal(unlocks, PlayerPrefs.HasKey(StageFixture.SaveKey));
            Assert.True(menu.sound.audio_sound.isPlaying);
            // Unlocking does not select: the choice stays on character 0 until SelecteCH is
            // called.
            Assert.Equal(0, menu.gameDate.i_chSelectID);

            // The buttons are switched in the panel's frame update and not by UnlockCH itself, so
            // one more frame is needed before they can be checked.
            menu.host.Frame();
            Assert.Equal(unlocks, menu.characterPanelUI.obj_buttonSelect.activeSelf);
            Assert.Equal(!unlocks, menu.characterPanelUI.obj_buttonUnlock.activeSelf);
        }

        [Fact]
        public void AnUnlockIsStoredAtOnce()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.i_score = 900;
            menu.Boot();
            menu.PlaceCharacterIcon(2, 0f);
            menu.host.Frame();

            menu.characterPanelUI.UnlockCH();
            menu.Relaunch();

            // After the relaunch the values come from the save: 900 - 800 = 100 is left, and
            // character 1, which was not bought, is still locked.
            Assert.Equal(new[] { true, false, true }, menu.gameDate.list_CHUnlock);
            Assert.Equal(100, menu.gameDate.i_score);
            Assert.All(SpriteColours(menu, 2), c => Assert.Equal(Color.white, c));
        }

        [Fact]
        public void SelectingAnUnlockedCharacterMovesTheMarkAndTheSelection()
        {
            // A price of 0 makes character 1 unlocked from the start, so it can be selected
            // without an unlock that would write the save.
            var menu = new MenuFixture { unlockScores = new[] { 0, 0, 800 } };
            menu.Boot();
            menu.PlaceCharacterIcon(1, 0f);
            menu.host.Frame();

            menu.characterPanelUI.SelecteCH();

            Assert.Equal(1, menu.gameDate.i_chSelectID);
            Assert.Same(menu.characterIconList[1], menu.gameDate.obj_selectCH);
            Assert.Equal(new[] { false, true, false }, Enumerable.Range(0, 3).Select(i => menu.SelectionMark(i).activeSelf));
            // A selection changes the store in memory but is not saved at this point, unlike an
            // unlock.
            Assert.False(PlayerPrefs.HasKey(StageFixture.SaveKey));
        }

        /// <summary>
        /// The click sound plays before or regardless of the lock check, so the sound is no sign
        /// that the selection worked. The index and the mark stay on character 0.
        /// </summary>
        [Fact]
        public void SelectingALockedCharacterOnlyClicks()
        {
            var menu = new MenuFixture();
            menu.Boot();
            menu.PlaceCharacterIcon(2, 0f);
            menu.host.Frame();

            menu.characterPanelUI.SelecteCH();

            Assert.Equal(0, menu.gameDate.i_chSelectID);
            Assert.True(menu.SelectionMark(0).activeSelf);
            Assert.False(menu.SelectionMark(2).activeSelf);
            Assert.True(menu.sound.audio_sound.isPlaying);
        }

        [Fact]
        public void TheSelectedIconIsFoundThroughTheStore()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.i_chSelectID = 2;
            menu.Boot();

            // SelectCHObj looks up the icon for the stored index, so the store can find its object
            // again from the number alone.
            menu.gameDate.SelectCHObj();

            Assert.Same(menu.characterIconList[2], menu.gameDate.obj_selectCH);
        }
    }
}
