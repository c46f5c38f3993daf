/*
 * Checks the game's sound clips by measuring their samples: length, peak, mean, loudness, and how
 * they begin, end or loop. Clips are fetched by name from GameSounds, and the two name lists feed
 * the theories, so a name added to a list is tested without further code. The last test renders
 * the recipes again and compares the result with the stored clips, which holds only while
 * rendering is free of chance.
 */
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class GameSoundsTests
    {
        const int MinusOneDbfs = 29204; // 32767 × 10^(−1/20)

        static readonly string[] EffectNames =
        {
            GameSounds.ShotName, GameSounds.LaserName, GameSounds.ShortLaserName, GameSounds.SlashName, GameSounds.HitName,
            GameSounds.ExplosionName, GameSounds.FlapName, GameSounds.LevelUpName, GameSounds.CardPickName,
            GameSounds.ClickName, GameSounds.DeathName, GameSounds.WinStingName, GameSounds.LoseStingName,
        };

        static readonly string[] TrackNames =
        {
            GameSounds.MenuName, GameSounds.BattleName(0), GameSounds.BattleName(1), GameSounds.BattleName(2),
            GameSounds.WinName, GameSounds.LossName,
        };

        /// <summary>
        /// MemberData needs a public static member that yields one object array of arguments for
        /// each case.
        /// </summary>
        public static IEnumerable<object[]> Effects => EffectNames.Select(name => new object[] { name });
        public static IEnumerable<object[]> Tracks => TrackNames.Select(name => new object[] { name });

        [Theory]
        [MemberData(nameof(Effects))]
        public void EachEffectIsShortAndStartsAndEndsInSilence(string name)
        {
            AudioClip clip = GameSounds.Clip(name);

            AssertSaneClip(clip, name);
            Assert.InRange(clip.length, 0.05f, 1f);
            // A first or last sample far from zero would be heard as a click; 30 is about a
            // thousandth of full scale. The cast to int comes first because Math.Abs on a short
            // throws for −32768.
            Assert.InRange(Math.Abs((int)clip.samples[0]), 0, 30);
            Assert.InRange(Math.Abs((int)clip.samples[^1]), 0, 30);
        }

        [Theory]
        [MemberData(nameof(Tracks))]
        public void EachTrackLoopsWithoutAClick(string name)
        {
            AudioClip clip = GameSounds.Clip(name);
            short[] s = clip.samples;

            AssertSaneClip(clip, name);
            Assert.InRange(clip.length, 8f, 30f);
            // Across the seam the wave moves no more than it does from sample to sample just either side of it.
            int largestStepNearSeam = 0;
            // Finds the largest step among the first 64 and the last 64 samples; i = 1 compares
            // the second sample with the first, and the last with the one before it.
            for (int i = 1; i < 64; i++)
                largestStepNearSeam = Math.Max(largestStepNearSeam,
                    Math.Max(Math.Abs(s[i] - s[i - 1]), Math.Abs(s[^i] - s[^(i + 1)])));
            // The jump from the last sample back to the first is what a loop plays at its seam.
            // The floor of 40 keeps a very quiet passage, with hardly any steps of its own, from
            // making the limit too strict.
            Assert.InRange(Math.Abs(s[0] - s[^1]), 0, Math.Max(largestStepNearSeam, 40));
        }

        static void AssertSaneClip(AudioClip clip, string name)
        {
            Assert.Equal(name, clip.name);
            Assert.Equal(1, clip.channels);
            Assert.Equal(SampleRate.Hz, clip.frequency);
            int peak = clip.samples.Max(x => Math.Abs((int)x));
            // The peak must lie between 2920 and 29204.
            Assert.InRange(peak, MinusOneDbfs / 10, MinusOneDbfs); // audible, and never up against full scale
            double mean = clip.samples.Average(x => (double)x);
            // The mean may be off zero by at most about 163, half a percent of full scale.
            Assert.InRange(Math.Abs(mean), 0, 0.005 * short.MaxValue);
        }

        [Fact]
        public void MusicSitsBelowTheEffects()
        {
            // The loudest track is held against the quietest of four big effects; the smaller
            // effects are not part of the comparison.
            double loudestMusic = TrackNames.Max(name => Rms(GameSounds.Clip(name).samples));
            double quietestBigEffect = new[] { GameSounds.Explosion, GameSounds.LevelUp, GameSounds.WinSting, GameSounds.Death }
                .Min(clip => Rms(clip.samples));

            Assert.True(loudestMusic < quietestBigEffect, $"music RMS {loudestMusic:F0} is not below the effects' {quietestBigEffect:F0}");
        }

        [Fact]
        public void EachStageHasItsOwnBattleThemeAndLaterStagesReuseThem()
        {
            AudioClip[] themes = { GameSounds.BattleMusic(0), GameSounds.BattleMusic(1), GameSounds.BattleMusic(2) };

            Assert.Equal(3, themes.Distinct().Count());
            // The stage number wraps round after three themes, and the same clip object must come
            // back, not an equal copy.
            Assert.Same(themes[0], GameSounds.BattleMusic(3));
            Assert.Same(GameSounds.Clip(GameSounds.MenuName), GameSounds.MenuMusic);
        }

        [Fact]
        public void RenderingAgainGivesTheSameSamples()
        {
            // All effects are rendered again, but of the tracks only the first battle theme.
            foreach (SoundEffect effect in EffectRecipes.All())
                Assert.Equal(GameSounds.Clip(effect.name).samples, Mastering.OneShot(effect.Render(), effect.levelDb));
            Track battle = MusicSheets.All().First(t => t.name == GameSounds.BattleName(0));
            Assert.Equal(GameSounds.BattleMusic(0).samples, Mastering.Loop(battle.Render(), battle.levelDb));
        }

        /// <summary>
        /// The cast makes the product a double, so large samples cannot overflow. An empty array
        /// throws in Average.
        /// </summary>
        static double Rms(short[] s) => Math.Sqrt(s.Average(x => (double)x * x));
    }
}
