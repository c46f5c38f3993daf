/*
 * Drives the menu's banner and reward video through their public calls, while the fixture's host
 * runs frames until a panel or banner changes state. The usual path is MenuWithBanner, then Claim,
 * then WatchToTheEnd, and each step relies on the state the one before it left. Results are read
 * from the score, the saved PlayerPrefs text, the visible panels and the isDisposed flag of the
 * ads. Tests that capture the log replace the static Debug.LogSink and put it back in a finally
 * block.
 */
namespace Quillbit.Game.Tests
{
    public class AdIntegrationTests
    {
        /// <summary>
        /// Searched for inside the logged error, so it has to match the message character for
        /// character, punctuation included.
        /// </summary>
        const string NotLoaded = "未加载好视频,无法播放!";

        /// The menu with the SDK up and its banner on screen.
        static MenuFixture MenuWithBanner()
        {
            var menu = new MenuFixture();
            menu.Boot();
            // A visible banner also means that SDK initialisation has finished, so callers can ask
            // for a video straight away.
            Assert.True(menu.host.RunUntil(() => menu.bannerStrip.gameObject.activeSelf, 2f), "the banner never showed");
            return menu;
        }

        /// <summary>
        /// Loading leads on to playing without a second call. This returns as soon as the panel is
        /// visible, so the video is near its start and nothing has been granted yet.
        /// </summary>
        static void Claim(MenuFixture menu)
        {
            menu.reward.LoadRewardVideoAd();
            Assert.True(menu.host.RunUntil(() => menu.videoPanel.activeSelf, 2f), "the video never played");
        }

        /// <summary>
        /// Waits from wherever the video stands, for up to its full length plus one second. It sees
        /// only that the panel has gone, so whether a reward was granted is left to the caller.
        /// </summary>
        static void WatchToTheEnd(MenuFixture menu) =>
            Assert.True(menu.host.RunUntil(() => !menu.videoPanel.activeSelf, menu.videoSeconds + 1f), "the video never ended");

        [Fact]
        public void TheBannerIsRequestedInTheFrameInitialisationCompletesAndShownOnceLoaded()
        {
            var menu = new MenuFixture();
            menu.Boot();
            Assert.False(AdSdk.IsInitialized());
            Assert.Null(menu.banner._tapBannerAd);

            Assert.True(menu.host.RunUntil(AdSdk.IsInitialized, 2f));
            // No frame runs after the wait ends, so the request must have been made in the very
            // frame that completed initialisation.
            Assert.NotNull(menu.banner._tapBannerAd);
            Assert.False(menu.bannerStrip.gameObject.activeSelf);

            Assert.True(menu.host.RunUntil(() => menu.bannerStrip.gameObject.activeSelf, 1f));
            // The strip's own x is reused so that only the height is tested: 10 units up, with the
            // lower anchor at the bottom edge.
            Assert.Equal(new Vector2(menu.bannerStrip.anchoredPosition.x, 10f), menu.bannerStrip.anchoredPosition);
            Assert.Equal(0f, menu.bannerStrip.anchorMin.y);
        }

        [Fact]
        public void StartingAStageRemovesTheBannerAndTheNextMenuShowsAFreshOne()
        {
            MenuFixture menu = MenuWithBanner();
            BannerAd first = menu.banner._tapBannerAd;

            menu.battle.ChangeScene();
            // Checked before the next frame, so the banner has to be disposed within ChangeScene
            // itself and not when the scene is replaced.
            Assert.True(first.isDisposed);
            Assert.False(menu.bannerStrip.gameObject.activeSelf);
            menu.host.Frame();

            menu.ReloadMenu();
            Assert.True(menu.host.RunUntil(() => menu.bannerStrip.gameObject.activeSelf, 1f), "no banner on the next menu");
            Assert.NotSame(first, menu.banner._tapBannerAd);
        }

        [Fact]
        public void AVideoWatchedToTheEndGrantsTheTimedRewardOnce()
        {
            MenuFixture menu = MenuWithBanner();

            Claim(menu);
            Assert.Equal(0, menu.gameDate.i_score);
            WatchToTheEnd(menu);
            // The extra second leaves room for a repeated grant to show up, which would make the
            // score 100.
            menu.host.RunSeconds(1f);

            Assert.Equal(50, menu.gameDate.i_score);
            Assert.Equal("Reward +50", menu.message.text_message.text);
            Assert.False(menu.claimButton.activeSelf);
            Assert.Contains("\"i_score\":50", PlayerPrefs.GetString(StageFixture.SaveKey));
        }

        [Fact]
        public void AVideoClosedBeforeTheEndGrantsNothing()
        {
            MenuFixture menu = MenuWithBanner();
            Claim(menu);
            menu.host.RunSeconds(menu.videoSeconds / 2f);

            menu.videoOverlay.Close();
            // Runs past the moment the closed video would have finished, so a completion that
            // still arrived would be caught.
            menu.host.RunSeconds(menu.videoSeconds);

            Assert.False(menu.videoPanel.activeSelf);
            Assert.Equal(0, menu.gameDate.i_score);
            Assert.True(menu.claimButton.activeSelf);
            // The key must be missing altogether, so closing early may not even save an unchanged
            // score.
            Assert.False(PlayerPrefs.HasKey(StageFixture.SaveKey));
        }

        [Fact]
        public void ASecondClaimPressDisposesTheFirstVideoAndOnlyTheCompletedOneRewards()
        {
            MenuFixture menu = MenuWithBanner();
            Claim(menu);
            RewardVideoAd first = menu.reward._tapRewardAd;
            menu.host.RunSeconds(menu.videoSeconds / 2f);

            menu.reward.LoadRewardVideoAd();
            Assert.True(first.isDisposed);
            Assert.False(menu.videoPanel.activeSelf);
            // Half the length has already played, so this passes the end of the first video by 0.1
            // seconds. A score still at 0 shows that the disposed video no longer pays out, and
            // that the second has not finished.
            menu.host.RunSeconds(menu.videoSeconds / 2f + 0.1f);
            Assert.Equal(0, menu.gameDate.i_score);

            WatchToTheEnd(menu);
            Assert.NotSame(first, menu.reward._tapRewardAd);
            Assert.Equal(50, menu.gameDate.i_score);
        }

        [Fact]
        public void TwoQuickPressesLoadOneVideo()
        {
            MenuFixture menu = MenuWithBanner();
            // Called directly because Claim would wait for playback, and the second press has to
            // arrive one frame later, while the first video is still loading.
            menu.reward.LoadRewardVideoAd();
            RewardVideoAd first = menu.reward._tapRewardAd;
            menu.host.Frame();

            Claim(menu);
            WatchToTheEnd(menu);
            // Another full video length gives the replaced video time to play or pay out, if it
            // were still alive.
            menu.host.RunSeconds(menu.videoSeconds);

            Assert.True(first.isDisposed);
            Assert.Equal(50, menu.gameDate.i_score);
        }

        [Theory]
        [InlineData(0, false)]
        [InlineData(1, false)]
        [InlineData(2, true)]
        [InlineData(3, true)]
        public void TheLossOfferShowsTheLoadedVideoWhenTheCounterSaysSo(int losses, bool shown)
        {
            MenuFixture menu = MenuWithBanner();
            // Watching one video first leaves the reward component holding a loaded ad, which the
            // loss offer then shows.
            Claim(menu);
            WatchToTheEnd(menu);
            menu.gameDate.i_loseNum = losses;

            menu.reward.PlayRewardVideoAdLose();

            // No frame runs in between, so the panel must open within the call. Loss counts of 0
            // and 1 refuse the offer, 2 and 3 allow it.
            Assert.Equal(shown, menu.videoPanel.activeSelf);
        }

        [Fact]
        public void InAStageTheLossOfferLoadsAVideoAndACompletedOneBanksTheReward()
        {
            MenuFixture menu = MenuWithBanner();
            SceneManager.LoadScene(MenuFixture.LossScene);
            // The frame lets the scene change take effect before the loss offer is used.
            menu.host.Frame();
            menu.gameDate.i_loseNum = 2;

            menu.lossOffer.PlayRewardVideoAdLose();
            // No video has been loaded beforehand here, so the offer has to load one first and the
            // panel appears only after a wait.
            Assert.True(menu.host.RunUntil(() => menu.videoPanel.activeSelf, 1f), "the offer never played");
            WatchToTheEnd(menu);

            Assert.Equal(50, menu.gameDate.i_score);
            Assert.Contains("\"i_score\":50", PlayerPrefs.GetString(StageFixture.SaveKey));
        }

        [Fact]
        public void ShowingWithoutALoadedVideoLogsTheErrorAndShowsNothing()
        {
            MenuFixture menu = MenuWithBanner();
            var errors = new List<string>();
            Action<string, string>? previous = Debug.LogSink;
            Debug.LogSink = (level, message) => { if (level == "Error") errors.Add(message); };
            try
            {
                menu.reward.PlayRewardVideoAd();
            }
            finally
            {
                Debug.LogSink = previous;
            }

            Assert.Contains(errors, e => e.Contains(NotLoaded));
            Assert.False(menu.videoPanel.activeSelf);
        }

        [Fact]
        public void TheSdkIsConfiguredFromTheSettingsAndTheValuesAsWritten()
        {
            // The file and variables must be written before the menu boots, because the SDK takes
            // its configuration during startup.
            using var env = new AdTestEnvironment();
            env.WriteFile("{\"mediaId\": 1001, \"bannerSpaceId\": 11, \"rewardSpaceId\": 12}");
            env.Set(AdSettings.MediaKeyVariable, "k3y");
            env.Set(AdSettings.ClientIdVariable, "c1ient");
            MenuFixture menu = MenuWithBanner();
            Claim(menu);

            AdConfig config = AdSdkRuntime.Get().config;
            // The ids come from the file, the key and client id from the variables. The remaining
            // values are fixed in the game code and change only together with this test.
            Assert.Equal((1001L, "Quillbit", "k3y", "1", "taptap", "c1ient", true, false),
                (config.mediaId, config.mediaName, config.mediaKey, config.mediaVersion, config.channel, config.clientId, config.debugLog, config.shakeEnabled));
            AdRequest banner = menu.banner._tapBannerAd.request;
            Assert.Equal((11L, "123", null), (banner.spaceId, banner.userId, banner.rewardName));
            AdRequest video = menu.reward._tapRewardAd.request;
            Assert.Equal((12L, "123", "{}", "Quillbit-Android-激励广告", 9), (video.spaceId, video.userId, video.extra, video.rewardName, video.rewardCount));
        }

        [Fact]
        public void TheMediaKeyAndClientIdNeverReachTheLog()
        {
            const string key = "Q7rK2mX9pL4vN8sT1wZ6yB3cF5hJ0dG2aE7uR4iO9kM1nV6bC8xS3qW5tY0zP2lD";
            const string client = "h8Jk2Lm4Np6Qr8St0V";
            using var env = new AdTestEnvironment();
            env.Set(AdSettings.MediaKeyVariable, key);
            env.Set(AdSettings.ClientIdVariable, client);
            var lines = new List<string>();
            Action<string, string>? previous = Debug.LogSink;
            // Lines of every level are kept, and the menu boots after the swap so that the startup
            // messages are included.
            Debug.LogSink = (level, message) => lines.Add(message);
            try
            {
                MenuFixture menu = MenuWithBanner();
                Claim(menu);
                WatchToTheEnd(menu);
            }
            finally
            {
                Debug.LogSink = previous;
            }

            Assert.DoesNotContain(lines, l => l.Contains(key) || l.Contains(client));
            // The log may give only the lengths, 64 and 18, which must change with the two
            // constants above. Finding this line also proves that the capture worked, since an
            // empty list would pass the check before it.
            Assert.Contains(lines, l => l.Contains("media key (set, 64 characters)") && l.Contains("client id (set, 18 characters)"));
        }
    }
}
