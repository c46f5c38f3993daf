// The real menu's small signs: the flyer in use says Selected, an unlock out of reach and the start of a closed
// stage look dimmed, the house-ad banner shows the flyer it names, the flyer strip stays out from under its
// arrows, and a tap on a dialog over the stage strip does not also move the strip.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Drives the menu through MenuScenes: a test taps objects by their scene path, lets a frame or
    /// some seconds pass, then reads back captions, colours and visibility. Each test builds its
    /// own menu in a using declaration, which disposes it at the end, and may pass a callback that
    /// changes the save data first. The selected flyer and stage are read from the static
    /// i_selectID of UICHScale and UIStageScale, both counted from 0. A check made before the
    /// needed frame or wait would see the old state.
    /// </summary>
    public class MenuSceneDetailsTests
    {
        const string Flyers = "Canvas/CharacterMenu/";
        const string Battle = "Canvas/BattleMenu/";

        /// <summary>
        /// The ! merely quiets the compiler: an object without an Image ends the test here with a
        /// null reference.
        /// </summary>
        static Color Face(string path) => MenuScenes.At(path).GetComponent<Image>()!.color;

        [Fact]
        public void TheFlyerInUseSaysSelectedAndAnUnlockOutOfReachLooksDimmed()
        {
            // The score of 100 has to stay below the second flyer's price and the 100000 set later
            // has to cover it, or the colour checks below lose their meaning.
            using var menu = new MenuScenes(date => date.i_score = 100);
            menu.Tap("Canvas/TabBar/CharacterTab");
            menu.host.Frame();
            Assert.Equal("Selected", MenuScenes.TextAt(Flyers + "CharacterInfo/Select/Caption"));

            menu.Tap(Flyers + "Next");
            menu.Wait(1f);
            Assert.Equal(1, UICHScale.i_selectID);
            Assert.True(MenuScenes.Shown(Flyers + "CharacterInfo/Unlock"));
            Assert.Equal(MenuStyle.Muted, Face(Flyers + "CharacterInfo/Unlock"));

            // The score is changed in the running menu, so the button has to recolour itself on
            // the next frame without being reopened.
            menu.date.i_score = 100000;
            menu.host.Frame();
            Assert.Equal(MenuStyle.Orange, Face(Flyers + "CharacterInfo/Unlock"));
            // Buying does not select: the caption first turns to "Select", and it takes a second
            // tap to make it "Selected".
            menu.Tap(Flyers + "CharacterInfo/Unlock");
            menu.host.Frame();
            Assert.Equal("Select", MenuScenes.TextAt(Flyers + "CharacterInfo/Select/Caption"));
            menu.Tap(Flyers + "CharacterInfo/Select");
            menu.host.Frame();
            Assert.Equal("Selected", MenuScenes.TextAt(Flyers + "CharacterInfo/Select/Caption"));
        }

        [Fact]
        public void StartLooksDimmedOnAClosedStageAndTheNoticeNamesTheStageToWin()
        {
            using var menu = new MenuScenes();
            menu.host.Frame();
            Assert.Equal(MenuStyle.Orange, Face(Battle + "Start"));

            menu.Tap(Battle + "Next");
            menu.Wait(1f);
            Assert.Equal(MenuStyle.Muted, Face(Battle + "Start"));
            // The dimmed button still takes the tap and answers with a notice. The notice counts
            // stages from 1, so the stage at index 0 is "stage 1".
            menu.Tap(Battle + "Start");
            Assert.Equal("Win stage 1 to open this one.", MenuScenes.TextAt("Canvas/Message/Toast/Text"));
        }

        [Fact]
        public void ATapOnTheHouseAdBannerShowsTheFlyerItNames()
        {
            using var menu = new MenuScenes();
            // The banner can appear once the ad kit has started and then loaded an ad, so the two
            // times are added, with 0.1 s to spare.
            menu.Wait(AdSdk.InitSeconds + AdSdk.LoadSeconds + 0.1f);
            Assert.True(MenuScenes.Shown("Canvas/BannerStrip"));

            menu.Tap("Canvas/BannerStrip");
            menu.Wait(2f);
            Assert.True(MenuScenes.Shown(Flyers + "Window"));
            // The banner names the last flyer of the roster, so in a roster of five the strip
            // would have to stop at index 4.
            Assert.Equal(RosterSheet.Characters.Length - 1, UICHScale.i_selectID);
            Assert.Contains(RosterSheet.Characters[^1].name, MenuScenes.TextAt("Canvas/BannerStrip/Pitch"));
            Assert.Equal(RosterSheet.Characters[^1].name, MenuScenes.TextAt(Flyers + "CharacterInfo/Name"));
        }

        [Fact]
        public void FlyerIconsThatWouldReachUnderAnArrowAreNotDrawn()
        {
            using var menu = new MenuScenes();
            menu.Tap("Canvas/TabBar/CharacterTab");
            menu.Wait(0.5f);
            // The Image's enabled flag is read here because an icon is hidden by switching off its
            // picture.
            Assert.True(MenuScenes.At(Flyers + "CharacterIcons/Character2").GetComponent<Image>()!.enabled);
            Assert.False(MenuScenes.At(Flyers + "CharacterIcons/Character3").GetComponent<Image>()!.enabled);
        }

        // The debug panel's words are the developer's own, the same in every language: no table text.
        [Fact]
        public void TheDebugPanelOpensWithEveryKeyedTextInTheTables()
        {
            using var menu = new MenuScenes();
            for (int i = 0; i < 3; i++) menu.Tap("Canvas/Header/DebugTapTarget");
            menu.host.Frame();
            GameObject panel = MenuScenes.At("Canvas/GM");
            // Inactive children are searched too, so a missing key on a hidden text is also found.
            // Texts without a key are skipped, and each miss is listed as object name and key so
            // that a failure says where to look.
            string[] missing = panel.GetComponentsInChildren<Text>(includeInactive: true)
                .Where(text => !string.IsNullOrEmpty(text.key) && !Texts.Contains(text.key))
                .Select(text => text.gameObject.name + ": " + text.key).ToArray();
            Assert.Empty(missing);
            // This search leaves out inactive objects, and the comparison depends on order, so
            // moving a row within the panel breaks it as surely as rewording one.
            Assert.Equal(new[] { "Debug", "+10000 score", "Invincible:", "off", "Erase save" },
                panel.GetComponentsInChildren<Text>().Select(text => text.text).Where(t => t.Length > 0));
        }

        [Fact]
        public void ClosingTheDebugPanelOverTheStageStripLeavesTheStripWhereItWas()
        {
            // A second open stage gives the strip somewhere to go, so a tap that leaked through
            // would show as index 1.
            using var menu = new MenuScenes(date => date.list_stageUnlock.Add(true));
            for (int i = 0; i < 3; i++) menu.Tap("Canvas/Header/DebugTapTarget");
            menu.host.Frame();
            Assert.True(MenuScenes.Shown("Canvas/GM"));

            menu.Tap("Canvas/GM/Dialog/Close");
            // A second is enough for a wrongly started move to show in the index before it is
            // compared with 0.
            menu.Wait(1f);
            Assert.False(MenuScenes.Shown("Canvas/GM"));
            Assert.Equal(0, UIStageScale.i_selectID);
        }
    }
}
