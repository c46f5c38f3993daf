// The comforts on the real stage: the how-to-play card on a player's first stage only, Retry on the loss panel,
// the run summary after a kill, and the synthesiser's clips in the stage's audio sources.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class StageComfortTests
    {
        [Fact]
        public void TheHowToPlayCardHoldsTheFirstStageUntilAKeyAndIsNotShownAgain()
        {
            // The inner block disposes the first run before the second begins; keepSave then
            // carries over the fact that the card was seen.
            using (var first = new RealScenes(StageSheet.Meadow.sceneName, firstStart: true))
            {
                first.host.RunSeconds(5f);
                GameObject card = first.HudAt("HowToPlay", "Card");
                Assert.True(card.activeSelf);
                // The rules text holds a mark where the flap key goes, and K is the key bound in a
                // new save.
                Assert.Equal(Texts.Get(HudHowToPlay.RulesKey).Replace(FlapKeyPrompt.KeyMark, "K"), first.HudAt("HowToPlay", "Card", "Panel", "Rules").GetComponent<Text>()!.text);
                // Five seconds have run and the stage clock still reads zero: the card holds the
                // stage back and does not merely cover it.
                Assert.Equal(0f, first.stage.f_gameTime);
                Assert.False(GameContral.b_gameStart);

                // Space is not the flap key, which shows that the card does not insist on K.
                first.host.input.Press(KeyCode.Space);
                first.host.Frame();
                Assert.False(card.activeSelf);
                Assert.True(HowToPlay.Seen);
                first.RunToStart();
            }

            using var again = new RealScenes(StageSheet.Meadow.sceneName, keepSave: true);
            again.host.Frame();
            // The card object still exists on later stages, so the check is that it is inactive,
            // not that it is missing.
            Assert.False(again.HudAt("HowToPlay", "Card").activeSelf);
            again.RunToStart();
        }

        // Paused in the wait for the first flap, the stage banner and the countdown's last digit are still up: the
        // pause panel's title and Continue must not be read through them, in either language or text size.
        [Theory]
        [InlineData("en", 1f)]
        [InlineData("zh-Hans", 1.5f)]
        public void ThePausePanelHidesTheStageBannerAndTheCountdownAndGivesThemBack(string language, float textScale)
        {
            using RealScenes scenes = RealScenes.AtStage();
            // Language and text scale are static and would leak into other tests, hence the
            // finally block that puts both back.
            Assert.True(Texts.Choose(language));
            Text.interfaceScale = textScale;
            try
            {
                scenes.RunToWait();
                GameObject[] under = { scenes.HudAt("StageBanner"), scenes.HudAt("CountDown") };
                // Gathered anew on each call, so the same function serves before, during and after
                // the pause. It counts what is really drawn, so hiding by disabling a graphic and
                // hiding by deactivating its object both pass.
                Graphic[] Drawn() => under.SelectMany(o => o.GetComponentsInChildren<Graphic>())
                    .Where(g => g.enabled && g.gameObject.activeInHierarchy).ToArray();
                int shown = Drawn().Length;
                // If nothing were drawn before the pause, the empty check below would prove
                // nothing.
                Assert.True(shown > 0);

                scenes.host.input.Press(KeyCode.Escape);
                scenes.host.Frames(2);
                Assert.True(PauseControl.IsPaused);
                Assert.Empty(Drawn());

                scenes.host.input.Press(KeyCode.Escape);
                // Coming back means the same number of drawn graphics as before, allowed up to
                // five seconds after the second Escape.
                Assert.True(scenes.host.RunUntil(() => Drawn().Length == shown, 5f), "the banner and the countdown did not come back");
            }
            finally
            {
                Texts.Choose(Texts.English);
                Text.interfaceScale = 1f;
            }
        }

        [Fact]
        public void RetryOnTheLossPanelBanksAndRecordsLikeMenuThenLoadsTheSameStageAnew()
        {
            using RealScenes scenes = RealScenes.AtStage(scene: StageSheet.All[1].sceneName);
            scenes.RunToStart();
            // Kept because the scene name is the same before and after Retry; only a different
            // GameContral instance proves that the stage was loaded anew.
            GameContral played = scenes.stage;
            GameContral.i_score = 75;
            // Emptying the hit points loses the stage; the panel is looked up after two frames.
            scenes.character.f_currentHP = 0f;
            scenes.host.Frame();
            scenes.host.Frame();
            GameObject retry = scenes.HudAt("Lose", "Retry");
            Assert.True(retry.activeInHierarchy);

            scenes.Tap(retry);

            Assert.Equal(StageSheet.All[1].sceneName, SceneManager.GetActiveScene()!.name);
            Assert.NotSame(played, GameContral._gameContral);
            GameDate date = GameDate._gameDate;
            // The 75 points go to two places, the banked total and the top score of stage index 1,
            // and the loss is counted once.
            Assert.Equal(75, date.i_score);
            Assert.Equal(1, date.i_loseNum);
            Assert.Equal(75, date.list_stageTopScore[1]);
            scenes.RunToStart();
        }

        [Fact]
        public void AfterAKillTheLossPanelSumsUpKillsDamageSkillsTimeAndTheBestScore()
        {
            // A fixed seed keeps the random draws, and with them the hunt for a kill, the same
            // from run to run.
            Random.InitState(5);
            using RealScenes scenes = RealScenes.AtStage();
            scenes.host.Frame();
            // The character cannot be hurt while it hunts; the flag is cleared again before its
            // hit points are emptied to bring on the loss.
            GameDate._gameDate.b_wuDi = true;
            scenes.RunToStart();
            Assert.True(scenes.host.RunUntil(() =>
            {
                // An open skill choice would hold the stage, so any that appears is taken before
                // the hunt goes on.
                scenes.TakeOpenChoice();
                // Picks the nearest enemy more than one unit ahead of the character and hovers at
                // its height to line up the shots; with none in sight it waits at height 0.
                GameObject? quarry = SpawEnemy.list_enemyList.Where(e => e.transform.position.x > World.CharacterX + 1f)
                    .OrderBy(e => e.transform.position.x).FirstOrDefault();
                scenes.Hover(quarry != null ? quarry.transform.position.y : 0f);
                return RunSummary.totalKills > 0;
            }, 30f), "nothing was shot down");
            GameDate._gameDate.b_wuDi = false;
            scenes.character.f_currentHP = 0f;
            Assert.True(scenes.host.RunUntil(() => scenes.HudAt("Lose").activeSelf, 1f), "no loss panel");
            scenes.host.Frame();

            string List(string column) => scenes.HudAt("Lose", "Summary", column, "List").GetComponent<Text>()!.text;
            // The first tally must also head the panel's list, so this checks the order as well as
            // the text.
            KillTally first = RunSummary.kills[0];
            Assert.StartsWith($"{first.s_kind} x{first.i_count}", List("Kills"));
            Assert.Contains(SkillAssets.Get<SkillScObjectDart>().s_skillName + " ", List("Damage"));
            Assert.StartsWith(SkillAssets.Get<SkillScObjectDart>().s_skillName + " Lv 1", List("Skills"));
            Assert.Equal(PlayTimeText.Of(RunSummary.time), scenes.HudAt("Lose", "Summary", "Time", "Value").GetComponent<Text>()!.text);
            // No win has been recorded in this save, so the best time is a dash.
            Assert.Equal("-", scenes.HudAt("Lose", "Summary", "BestTime", "Value").GetComponent<Text>()!.text);
        }

        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        [InlineData(2)]
        public void EachStagePlaysItsOwnBattleThemeInALoopAndHoldsTheSynthesisersClips(int index)
        {
            using RealScenes scenes = RealScenes.AtStage(scene: StageSheet.All[index].sceneName);
            scenes.host.Frame();
            GameContral game = scenes.stage;

            // Compared by reference, so GameSounds must hand out the same clip object each time it
            // is asked for a theme; an identical copy would fail.
            Assert.Same(GameSounds.BattleMusic(index), game.audio_BGM.clip);
            Assert.True(game.audio_BGM.loop);
            Assert.True(game.audio_BGM.isPlaying);
            Assert.Same(GameSounds.BattleMusic(index), game.a_battleBGM);
            // The two arrays are matched by position, so a clip added to one needs its partner at
            // the same place in the other.
            Assert.Equal(
                new[] { GameSounds.Shot, GameSounds.Laser, GameSounds.ShortLaser, GameSounds.Slash, GameSounds.Hit, GameSounds.Death, GameSounds.WinMusic, GameSounds.LossMusic },
                new[] { game.a_bulletAudio, game.a_laser, game.a_shortLaser, game.a_daoGuang, game.a_bulletHitAudio, game.a_die, game.a_winBGM, game.a_loseBGM });
        }
    }
}
