// Every sound of the game by name. Each clip knows its length from its recipe and renders on its first play, so a
// run that plays nothing renders nothing; Prepare renders the menu's ahead on a worker thread. Each clip is
// deterministic and rendered once per run.
using System.Threading.Tasks;

namespace Quillbit.Content
{
    public static class GameSounds
    {
        public const string ShotName = "sfx_shot", LaserName = "sfx_laser", ShortLaserName = "sfx_shortLaser",
            SlashName = "sfx_slash", HitName = "sfx_hit", ExplosionName = "sfx_explosion", FlapName = "sfx_flap",
            LevelUpName = "sfx_levelUp", CardPickName = "sfx_cardPick", ClickName = "sfx_click", DeathName = "sfx_death",
            WinStingName = "sfx_winSting", LoseStingName = "sfx_loseSting", BossApproachName = "sfx_bossApproach",
            LowHitPointsName = "sfx_lowHitPoints", CardWaitingName = "sfx_cardWaiting";
        public const string MenuName = "bgm_menu", WinName = "bgm_win", LossName = "bgm_loss";
        public const int BattleTracks = 3;

        static readonly AudioClip[] effects = EffectRecipes.All().Select(Effect).ToArray();
        static readonly AudioClip[] tracks = MusicSheets.All().Select(Music).ToArray();
        static readonly Dictionary<string, AudioClip> byName = effects.Concat(tracks).ToDictionary(clip => clip.name);

        public static AudioClip Shot => Clip(ShotName);
        public static AudioClip Laser => Clip(LaserName);
        public static AudioClip ShortLaser => Clip(ShortLaserName);
        public static AudioClip Slash => Clip(SlashName);
        public static AudioClip Hit => Clip(HitName);
        public static AudioClip Explosion => Clip(ExplosionName);
        public static AudioClip Flap => Clip(FlapName);
        public static AudioClip LevelUp => Clip(LevelUpName);
        public static AudioClip CardPick => Clip(CardPickName);
        public static AudioClip Click => Clip(ClickName);
        public static AudioClip Death => Clip(DeathName);
        public static AudioClip WinSting => Clip(WinStingName);
        public static AudioClip LoseSting => Clip(LoseStingName);
        public static AudioClip BossApproach => Clip(BossApproachName);
        public static AudioClip LowHitPoints => Clip(LowHitPointsName);
        public static AudioClip CardWaiting => Clip(CardWaitingName);
        public static AudioClip MenuMusic => Clip(MenuName);
        public static AudioClip WinMusic => Clip(WinName);
        public static AudioClip LossMusic => Clip(LossName);

        /// The battle theme of a stage (by stage index from 0); stages beyond the themes reuse them in turn.
        public static AudioClip BattleMusic(int stageIndex) => Clip(BattleName(stageIndex % BattleTracks));

        public static string BattleName(int index) => "bgm_battle_" + (index + 1);

        public static AudioClip Clip(string name) => byName[name];

        /// Renders what the menu plays on a worker thread: the effects, then the menu music. Other tracks render
        /// in the background when first played, so only music that is heard takes memory.
        public static Task Prepare() => Task.Run(() =>
        {
            Parallel.ForEach(effects, clip => _ = clip.samples);
            _ = MenuMusic.samples;
        });

        static AudioClip Effect(SoundEffect recipe) => new AudioClip(recipe.name, recipe.sampleCount / (float)SampleRate.Hz,
            () => Mastering.OneShot(recipe.Render(), recipe.levelDb), 1, SampleRate.Hz);

        static AudioClip Music(Track track) => new AudioClip(track.name, track.SampleCount() / (float)SampleRate.Hz,
            () => Mastering.Loop(track.Render(), track.levelDb), 1, SampleRate.Hz);
    }
}
