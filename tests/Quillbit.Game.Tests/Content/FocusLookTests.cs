// What the focus and the faces say at a glance: the focused control is drawn brighter, never darker, than it is
// unfocused; a button that works never wears the grey of one that does not; the skill cards show the keys that pick them.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Opens the skill cards or the pause panel on a real stage and judges the result by computed
    /// colour values and by the key captions. Luma compares brightness between cards, while
    /// Saturation tells a coloured button face from a grey one. The card tests force a level-up
    /// first, and those that need the focus settled also wait out the card focus delay.
    /// </summary>
    public class FocusLookTests
    {
        /// <summary>
        /// The weights add up to 1, so white gives 1 and black 0, and green counts most, as it does
        /// to the eye.
        /// </summary>
        static float Luma(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

        /// <summary>
        /// The spread between the strongest and weakest channel as a share of the strongest: (0.8,
        /// 0.4, 0.2) gives 0.6 / 0.8 = 0.75, and any grey gives 0. Black returns 0 early, which
        /// avoids dividing by zero.
        /// </summary>
        static float Saturation(Color c)
        {
            float max = Math.Max(c.r, Math.Max(c.g, c.b)), min = Math.Min(c.r, Math.Min(c.g, c.b));
            return max <= 0f ? 0f : (max - min) / max;
        }

        [Fact]
        public void TheFocusedSkillCardIsDrawnNoDarkerThanTheOtherAndEachCardShowsItsKey()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.ForceLevelUp();
            scenes.host.RunSeconds(StageHud.CardFocusDelay + 0.1f);
            Image first = scenes.Card(1).GetComponent<Image>()!, second = scenes.Card(2).GetComponent<Image>()!;
            Assert.Same(scenes.Card(1), EventSystem.current.focused?.gameObject);

            // Equal brightness passes here and in the next check; only a darker focused card
            // fails.
            Assert.True(Luma(first.drawColor) >= Luma(second.drawColor), "the focused card is darker than the other");
            Assert.True(Luma(first.drawColor) >= Luma(first.color), "the focused card is darker than its own face");
            Assert.Equal("1", scenes.Card(1).transform.Find("Key")!.Find("Caption")!.GetComponent<Text>()!.text);
            Assert.Equal("2", scenes.Card(2).transform.Find("Key")!.Find("Caption")!.GetComponent<Text>()!.text);
        }

        // A key's name is no table text: looked up, it is told as missing from every table.
        [Fact]
        public void EveryKeyedTextOfAStageWithItsCardsOpenIsInTheTables()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.ForceLevelUp();
            scenes.host.RunSeconds(StageHud.CardFocusDelay + 0.1f);

            // Inactive texts are searched too, and texts without a key are skipped. Each entry
            // pairs object name and key, so a failure shows which text to mend.
            string[] missing = SceneManager.GetActiveScene()!.GetRootGameObjects()
                .SelectMany(root => root.GetComponentsInChildren<Text>(includeInactive: true))
                .Where(text => !string.IsNullOrEmpty(text.key) && !Texts.Contains(text.key))
                .Select(text => text.gameObject.name + ": " + text.key).ToArray();
            Assert.Empty(missing);
        }

        [Fact]
        public void ACardKeyThatFlapsShowsNoHint()
        {
            using RealScenes scenes = RealScenes.AtStage();
            // Bound before the cards open. Card 1 keeps its hint, which shows that only the
            // clashing key loses its own.
            Assert.True(GameSettings.TryBindFlapKey(KeyCode.Alpha2));
            scenes.RunToStart();
            scenes.ForceLevelUp();
            Assert.True(scenes.Card(1).transform.Find("Key")!.gameObject.activeInHierarchy);
            Assert.False(scenes.Card(2).transform.Find("Key")!.gameObject.activeInHierarchy);
        }

        [Fact]
        public void EveryButtonOfThePausePanelWearsALiveColourNotTheGreyOfADisabledOne()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.Tap(scenes.HudAt("PauseButton"));
            foreach (Button button in scenes.HudAt("Continue").GetComponentsInChildren<Button>())
            {
                Color face = button.GetComponent<Image>()!.color;
                // A face of (0.2, 0.6, 0.3) scores about 0.67 and passes; an even grey scores 0
                // and fails.
                Assert.True(Saturation(face) >= 0.4f, $"{button.gameObject.name} looks disabled ({face})");
            }
        }
    }
}
