// The real stage's loss panel offers the rewarded video once the loss counter says so: one offer a loss, played
// on the stand-in's house video over the panel, and watched to the end it banks and stores the reward.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class StageLossVideoTests
    {
        [Theory]
        [InlineData(0, false)]
        [InlineData(1, false)]
        [InlineData(2, true)]
        [InlineData(3, true)]
        public void TheLossPanelOffersAVideoWhenTheCounterSaysSoAndAWatchedOneBanksTheReward(int losses, bool offered)
        {
            using var menu = new MenuScenes();
            // The menu's banner starts the ad SDK.
            menu.Wait(AdSdk.InitSeconds + 0.1f);
            SceneManager.LoadScene(StageSheet.Meadow.sceneName);
            menu.host.Frame();
            RealScenes scenes = menu.scenes;
            scenes.RunToStart();
            GameDate date = GameDate._gameDate;
            date.i_loseNum = losses;

            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => scenes.HudAt("Lose").activeSelf, 1f), "no loss panel");
            scenes.host.Frame();
            GameObject video = scenes.HudAt("Lose", "Video");
            Assert.Equal(offered, video.activeInHierarchy);
            if (!offered) return;
            Assert.Equal("Watch a video: +" + ProgressSheet.RewardScore, video.GetComponentInChildren<Text>()!.text);

            int banked = date.i_score;
            scenes.Tap(video);
            Assert.False(video.activeSelf);
            GameObject overlay = scenes.HudAt("VideoOverlay");
            Assert.True(scenes.host.RunUntil(() => overlay.activeSelf, 2f), "the video never played");
            menu.Wait(HouseAds.VideoSeconds + 0.2f);

            Assert.False(overlay.activeSelf);
            Assert.Equal(banked + ProgressSheet.RewardScore, date.i_score);
            Assert.Contains("\"i_score\":" + date.i_score + ",", PlayerPrefs.GetString(ProgressSheet.SaveKey));
            Assert.True(scenes.HudAt("Lose").activeSelf);
        }
    }
}
