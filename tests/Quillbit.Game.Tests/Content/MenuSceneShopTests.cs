// The real menu's two shops worked by taps: the upgrade tracks, and the roster's unlock and select buttons.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Works the main menu's two shops through taps, then reads back both the progress store and
    /// the widgets. Each test opens a menu on one tab through OnTab, usually with a save authored
    /// first, then taps a widget or calls the menu's component and runs the frames the change needs
    /// to show. Prices, names and glide distances are read from the game's own tables and constants
    /// instead of being repeated here. Each menu is held by a using, and that matters: disposing it
    /// fails the test if the engine logged an error.
    /// </summary>
    public class MenuSceneShopTests
    {
        const string HitPoints = "Canvas/LevelMenu/Board/HitPoints/";
        const string Info = "Canvas/CharacterMenu/CharacterInfo/";

        /// <summary>
        /// The author hook runs before the menu's first frame, so the labels and buttons are first
        /// drawn from the authored save; with no hook the store stays as a new player's. The caller
        /// owns the returned menu and must dispose it.
        /// </summary>
        static MenuScenes OnTab(string tab, Action<GameDate> author = null!)
        {
            var menu = new MenuScenes(author);
            menu.Tap("Canvas/TabBar/" + tab);
            return menu;
        }

        [Fact]
        public void AScoreExactlyThePriceBuysALevelAtOnceStoredWithItsMarkerLitAndThePlayerLevelUp()
        {
            // The score equals the price exactly, the lowest that may buy, so the purchase has to
            // leave 0.
            int price = ProgressSheet.UpgradePrices[0];
            using var menu = OnTab("LevelTab", date => date.i_score = price);
            Assert.Equal(price.ToString(), MenuScenes.TextAt(HitPoints + "Price/Value"));

            // Tap itself runs the two frames of the touch beginning and ending, so the row must be
            // up to date with no further frame.
            menu.Tap(HitPoints + "Buy");

            Assert.Equal(1, menu.date.i_HPLV);
            Assert.Equal(0, menu.date.i_score);
            Assert.True(MenuScenes.Shown(HitPoints + "Markers/Marker0/Lit"));
            Assert.False(MenuScenes.Shown(HitPoints + "Markers/Marker1/Lit"));
            // The save is searched as text, which proves that the purchase reached the preference
            // store and not only the object in memory.
            Assert.Contains("\"i_HPLV\":1", PlayerPrefs.GetString(ProgressSheet.SaveKey));
            Assert.Equal("1", MenuScenes.TextAt("Canvas/LevelMenu/Board/Level"));
            Assert.Equal("+" + ProgressSheet.HitPointsPerLevel, MenuScenes.TextAt(HitPoints + "Plus") + MenuScenes.TextAt(HitPoints + "Bonus"));
            // The row already offers the second level at its own price, and with the score at 0
            // its Buy button is hidden.
            Assert.Equal(ProgressSheet.UpgradePrices[1].ToString(), MenuScenes.TextAt(HitPoints + "Price/Value"));
            Assert.False(MenuScenes.Shown(HitPoints + "Buy"));
        }

        [Fact]
        public void OneShortOfThePriceTheBuyButtonGivesWayToItsGreyStandInAndARequestBuysNothing()
        {
            using var menu = OnTab("LevelTab", date => date.i_score = ProgressSheet.UpgradePrices[0] - 1);

            Assert.False(MenuScenes.Shown(HitPoints + "Buy"));
            Assert.True(MenuScenes.Shown(HitPoints + "Price/BuyStandIn"));
            // A hidden button cannot be tapped, so the request is made directly: the method has to
            // check the price itself and not rely on the button's state.
            Object.FindObjectOfType<UIMainMenuLV>()!.HPLVUP();
            Assert.Equal(0, menu.date.i_HPLV);
        }

        // The rows have one marker per price, so the last price buys the top level.
        [Fact]
        public void TheLastPriceOfTheTableBuysTheTopLevelAfterWhichTheRowShowsMAXAndSellsNothing()
        {
            // Level n is raised by the price at index n, so a player at level last has one
            // purchase left. With five prices that is level 4, bought up to 5 with price 4, which
            // lights Marker4.
            int last = ProgressSheet.UpgradePrices.Length - 1;
            int price = ProgressSheet.UpgradePrices[last];
            using var menu = OnTab("LevelTab", date =>
            {
                date.i_powLV = last;
                // The 5 points above the price must survive, which shows that the price alone is
                // taken and not the whole score.
                date.i_score = price + 5;
            });
            const string power = "Canvas/LevelMenu/Board/Power/";
            Assert.False(MenuScenes.Shown(power + "Max"));

            menu.Tap(power + "Buy");
            menu.host.Frame();

            Assert.Equal(last + 1, menu.date.i_powLV);
            Assert.Equal(5, menu.date.i_score);
            Assert.False(MenuScenes.Shown(power + "Price"));
            Assert.False(MenuScenes.Shown(power + "Buy"));
            Assert.True(MenuScenes.Shown(power + "Max"));
            Assert.True(MenuScenes.Shown(power + "Markers/Marker" + last + "/Lit"));
            // The other track keeps its price, so reaching the top is a state of one row and not
            // of the board.
            Assert.True(MenuScenes.Shown(HitPoints + "Price"));
            // At level last + 1 the price table has no entry left, so a direct request must
            // neither raise the level nor read past the table's end.
            Object.FindObjectOfType<UIMainMenuLV>()!.PowLVUP();
            Assert.Equal(last + 1, menu.date.i_powLV);
        }

        [Fact]
        public void TheRosterOpensOnTheCharacterInUseWithLockedOnesGreyUnderAPadlock()
        {
            using var menu = OnTab("CharacterTab", date =>
            {
                date.i_chSelectID = 2;
                // Setting by index relies on the list already holding an entry for this character.
                date.list_CHUnlock[2] = true;
            });
            menu.host.Frame();

            RosterEntry bram = RosterSheet.Characters[2];
            Assert.Equal(bram.name, MenuScenes.TextAt(Info + "Name"));
            Assert.Equal(Texts.Get(bram.TipsKey), MenuScenes.TextAt(Info + "Tips"));
            Assert.True(MenuScenes.Shown(Info + "Select"));
            Assert.False(MenuScenes.Shown(Info + "Unlock"));
            Assert.True(MenuScenes.Shown("Canvas/CharacterMenu/CharacterIcons/Character2/SelectionMark"));
            for (int i = 0; i < RosterSheet.Characters.Length; i++)
            {
                // Character 0 is open though the hook never unlocked it: a new save already owns
                // it. The others must be both grey and padlocked.
                bool open = i == 0 || i == 2;
                string icon = "Canvas/CharacterMenu/CharacterIcons/Character" + i;
                Assert.Equal(open ? Color.white : new Color(0.5f, 0.5f, 0.5f, 1f), MenuScenes.At(icon + "/Frame/Display/Body").GetComponent<Image>()!.color);
                Assert.Equal(!open, MenuScenes.Shown(icon + "/Lock"));
            }
        }

        [Fact]
        public void TheArrowGlidesTheNextCharacterIntoTheWindowWhosePriceTheUnlockButtonShows()
        {
            using var menu = OnTab("CharacterTab");
            menu.Tap("Canvas/CharacterMenu/Next");
            // The distance between neighbours over the glide per frame gives the frames needed:
            // 300 apart at 20 a frame would take 15. The cast drops a fraction, and the two frames
            // run by Tap come on top.
            menu.host.Frames((int)(CharacterMenu.Spacing / CharacterMenu.GlideSpeed));

            RosterEntry orbi = RosterSheet.Characters[1];
            Assert.Equal(orbi.name, MenuScenes.TextAt(Info + "Name"));
            // The position is compared to three decimals, since it is the sum of many float steps.
            Assert.Equal(MenuStyle.CenterX, MenuScenes.At("Canvas/CharacterMenu/CharacterIcons/Character1").transform.position.x, 3);
            Assert.Equal(CharacterMenu.Enlarged, MenuScenes.At("Canvas/CharacterMenu/CharacterIcons/Character1").transform.localScale);
            Assert.True(MenuScenes.Shown(Info + "Unlock"));
            Assert.Equal(orbi.unlockScore.ToString(), MenuScenes.TextAt(Info + "Unlock/Price"));

            menu.Tap("Canvas/CharacterMenu/Previous");
            menu.host.Frames((int)(CharacterMenu.Spacing / CharacterMenu.GlideSpeed));
            Assert.Equal(RosterSheet.Characters[0].name, MenuScenes.TextAt(Info + "Name"));
        }

        /// <summary>
        /// The score is the price less one plus extra, so the two rows stand on either side of the
        /// limit: for a price of 500 they would hold 499, which is refused, and 500, which buys.
        /// </summary>
        [Theory]
        [InlineData(0, false)]
        [InlineData(1, true)]
        public void UnlockingWithTooLittleScoreShowsTheNoticeAndWithEnoughWhitensStoresAndOffersSelect(int extra, bool enough)
        {
            RosterEntry orbi = RosterSheet.Characters[1];
            using var menu = OnTab("CharacterTab", date => date.i_score = orbi.unlockScore - 1 + extra);
            const string icon = "Canvas/CharacterMenu/CharacterIcons/Character1";
            // Here the character is brought in by a tap on its icon instead of the arrow; the
            // glide covers the same distance.
            menu.Tap(icon);
            menu.host.Frames((int)(CharacterMenu.Spacing / CharacterMenu.GlideSpeed));

            menu.Tap(Info + "Unlock");
            menu.host.Frame();

            Assert.Equal(enough, menu.date.list_CHUnlock[1]);
            // A refusal must leave the score untouched, while a purchase at the exact price leaves
            // 0.
            Assert.Equal(enough ? 0 : orbi.unlockScore - 1, menu.date.i_score);
            Assert.Equal(enough, MenuScenes.Shown(Info + "Select"));
            Assert.Equal(!enough, MenuScenes.Shown(icon + "/Lock"));
            Assert.Equal(enough ? Color.white : new Color(0.5f, 0.5f, 0.5f, 1f), MenuScenes.At(icon + "/Frame/Display/Body").GetComponent<Image>()!.color);
            Assert.Equal(!enough, MenuScenes.Shown("Canvas/Message"));
            // The first true is the character owned from the start, the second the one just
            // bought. The empty default lets the refused row pass when nothing has been saved at
            // all.
            Assert.Equal(enough, PlayerPrefs.GetString(ProgressSheet.SaveKey, "").Contains("\"list_CHUnlock\":[true,true,"));
            // Unlocking alone does not change the character in use; that takes the tap on Select
            // below.
            Assert.Equal(0, menu.date.i_chSelectID);

            // The refused row ends here, because its Select button is not shown and there is
            // nothing to tap.
            if (!enough) return;
            menu.Tap(Info + "Select");
            Assert.Equal(1, menu.date.i_chSelectID);
            Assert.True(MenuScenes.Shown(icon + "/SelectionMark"));
            // The mark has to leave the old character as well, so that a single one is shown as in
            // use.
            Assert.False(MenuScenes.Shown("Canvas/CharacterMenu/CharacterIcons/Character0/SelectionMark"));
        }
    }
}
