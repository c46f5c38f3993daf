/*
 * Checks buying levels on the four upgrade tracks: HP, Pow, Interval and Score. A purchase looks
 * up the price by the level already owned, takes it from the score, raises the level by one and
 * saves at once. The tests set level and score before Boot, call the LVUP handlers directly, and
 * run a frame before they compare prices and buttons. With the fixture's usual rows a track is
 * full at level 3, so tests that go higher ask for more markers.
 */
namespace Quillbit.Game.Tests
{
    public class UpgradeTests
    {
        static MenuFixture.LevelRow HP(MenuFixture menu) => menu.rows["HP"];

        [Fact]
        public void AScoreEqualToThePriceShowsTheButtonAndBuysDownToZero()
        {
            var menu = new MenuFixture();
            // The score equals the first price exactly, so both the button and the purchase must
            // accept equality and not demand more.
            menu.authorProgress = store => store.i_score = 100;
            menu.Boot();
            Assert.True(HP(menu).buyButton.activeSelf);
            Assert.Equal("100", HP(menu).price.text);

            menu.levels.HPLVUP();
            menu.host.Frame();

            Assert.Equal(1, menu.gameDate.i_HPLV);
            Assert.Equal(0, menu.gameDate.i_score);
            Assert.True(HP(menu).lit[0].activeSelf);
            // One level is now owned, so the text shows the price of the second. The score of 0
            // cannot pay it, which hides the button.
            Assert.Equal("200", HP(menu).price.text);
            Assert.False(HP(menu).buyButton.activeSelf);
        }

        [Fact]
        public void TooLittleScoreHidesTheButtonAndABuyThatStillArrivesChangesNothing()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.i_score = 99;
            menu.Boot();
            Assert.False(HP(menu).buyButton.activeSelf);

            // The handler checks the score itself and does not depend on the button being hidden.
            // A refused purchase still plays the click, but gives no notice and writes no record.
            menu.levels.HPLVUP();

            Assert.Equal(0, menu.gameDate.i_HPLV);
            Assert.Equal(99, menu.gameDate.i_score);
            Assert.False(menu.messagePanel.activeSelf);
            Assert.False(PlayerPrefs.HasKey(StageFixture.SaveKey));
            Assert.True(menu.sound.audio_sound.isPlaying);
        }

        [Theory]
        [InlineData(5)]
        [InlineData(6)]
        [InlineData(7)]
        public void LevelsPastThePriceTableCostNothing(int level)
        {
            // Five prices cover owned levels 0 to 4, so level 5 is the first index past the table.
            // Eight markers leave room for the last row, where level 7 becomes 8 and lights the
            // marker at index 7.
            var menu = new MenuFixture { markersPerRow = 8 };
            menu.prices.Clear();
            menu.prices.AddRange(new[] { 10, 20, 30, 40, 50 });
            menu.authorProgress = store => store.i_HPLV = level;
            menu.Boot();
            Assert.Equal("0", HP(menu).price.text);
            Assert.True(HP(menu).buyButton.activeSelf);

            menu.levels.HPLVUP();

            Assert.Equal(level + 1, menu.gameDate.i_HPLV);
            Assert.Equal(0, menu.gameDate.i_score);
            Assert.True(HP(menu).lit[level].activeSelf);
        }

        [Fact]
        public void BuyingTheLastLevelHidesThatTracksPriceAndButtonOnly()
        {
            var menu = new MenuFixture();
            // The third level costs 300, after 100 and 200, so a score of 1000 falls to 700 and
            // the track is full.
            menu.authorProgress = store => { store.i_HPLV = 2; store.i_score = 1000; };
            menu.Boot();
            Assert.True(HP(menu).lit[1].activeSelf);
            Assert.False(HP(menu).lit[2].activeSelf);

            menu.levels.HPLVUP();
            menu.host.Frame();

            Assert.False(HP(menu).priceDisplay.activeSelf);
            Assert.False(HP(menu).buyButton.activeSelf);
            Assert.True(HP(menu).lit[2].activeSelf);
            Assert.True(menu.rows["Pow"].priceDisplay.activeSelf);
            Assert.True(menu.rows["Pow"].buyButton.activeSelf);

            // The 700 left would pay for more, but a full track takes neither a level nor any
            // score.
            menu.levels.HPLVUP();
            Assert.Equal(3, menu.gameDate.i_HPLV);
            Assert.Equal(700, menu.gameDate.i_score);
        }

        [Fact]
        public void EveryPurchaseRaisesThePlayerLevelByOneWhicheverTrack()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.i_score = 1000;
            menu.Boot();
            // The first level costs 100 on each track, so four purchases leave 600 of the 1000.
            // The player level counts the levels of all four and goes from 1 to 4.
            var buys = new Action[] { menu.levels.HPLVUP, menu.levels.PowLVUP, menu.levels.IntervalLVUP, menu.levels.ScoreLVUP };

            for (int i = 0; i < buys.Length; i++)
            {
                buys[i]();
                menu.host.Frame();
                Assert.Equal((i + 1).ToString(), menu.levels.text_level.text);
            }
            Assert.Equal((1, 1, 1, 1), (menu.gameDate.i_HPLV, menu.gameDate.i_powLV, menu.gameDate.i_intervalLV, menu.gameDate.i_scoreLV));
            Assert.Equal(600, menu.gameDate.i_score);
        }

        [Fact]
        public void APurchaseIsStoredAtOnce()
        {
            var menu = new MenuFixture();
            menu.authorProgress = store => store.i_score = 250;
            menu.Boot();

            menu.levels.ScoreLVUP();
            // Relaunch starts again from the record, and the test calls no save itself, so these
            // values can only come from the one made by the purchase.
            menu.Relaunch();

            Assert.Equal(1, menu.gameDate.i_scoreLV);
            Assert.Equal(150, menu.gameDate.i_score);
            Assert.True(menu.rows["Score"].lit[0].activeSelf);
        }

        [Theory]
        [InlineData("Interval", 0.05f, 3, "15%")]
        [InlineData("Interval", 0.1f, 7, "70%")]
        [InlineData("Score", 0.1f, 3, "30%")]
        [InlineData("Score", 0.125f, 1, "12.5%")]
        [InlineData("HP", 0.5f, 3, "1.5")]
        [InlineData("HP", 0.1f, 3, "0.3")]
        [InlineData("Pow", 0f, 2, "2")]
        public void BonusesReadAsShortNumbers(string track, float step, int level, string shown)
        {
            var menu = new MenuFixture { markersPerRow = 8 };
            menu.authorProgress = store =>
            {
                // One step and one level are shared between the tracks to keep the rows short, and
                // only the row's own track is checked. Pow gets no step here and shows its level
                // as it is.
                store.f_intervalUP = store.f_scoreUP = store.f_HPUP = step;
                store.i_intervalLV = store.i_scoreLV = store.i_HPLV = store.i_powLV = level;
            };
            menu.Boot();

            // Interval and Score show step times level as a percentage (0.125 × 1 reads 12.5%), HP
            // as a plain number (0.5 × 3 reads 1.5). A step such as 0.1 has no exact binary form,
            // and its tail must not reach the text.
            Assert.Equal(shown, menu.rows[track].bonus.text);
        }
    }
}
