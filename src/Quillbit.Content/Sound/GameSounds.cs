// Every sound of the game by name. Effects render together on first use; each music track renders on its own first
// use, so start-up waits only for what it plays. Prepare renders the rest in the background. Each clip is
// deterministic and rendered once per run.
using System.Threading.Tasks;

namespace Quillbit.Content
{
    public static class GameSounds
    {
        public const string ShotName = "sfx_shot", LaserName = "sfx_laser", ShortLaserName = "sfx_shortLaser",
            SlashName = "sfx_slash", HitName = "sfx_hit", ExplosionName = "sfx_explosion", FlapName = "sfx_flap",
            LevelUpName = "sfx_levelUp", CardPickName = "sfx_cardPick", ClickName = "sfx_click", DeathName = "sfx_death",
            WinStingName = "sfx_winSting", LoseStingName = "sfx_loseSting";
        public const string MenuName = "bgm_menu", WinName = "bgm_win", LossName = "bgm_loss";
        public const int BattleTracks = 3;

        static readonly Lazy<Dictionary<string, AudioClip>> effects = new(RenderEffects);
        static readonly Dictionary<string, Lazy<AudioClip>> tracks = MusicSheets.All()
            .ToDictionary(track => track.name, track => new Lazy<AudioClip>(() => RenderTrack(track)));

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
        public static AudioClip MenuMusic => Clip(MenuName);
        public static AudioClip WinMusic => Clip(WinName);
        public static AudioClip LossMusic => Clip(LossName);

        /// The battle theme of a stage (by stage index from 0); stages beyond the themes reuse them in turn.
        public static AudioClip BattleMusic(int stageIndex) => Clip(BattleName(stageIndex % BattleTracks));

        public static string BattleName(int index) => "bgm_battle_" + (index + 1);

        /// A clip by name, rendered now if it is not yet; a clip the background is rendering is waited for.
        public static AudioClip Clip(string name) =>
            tracks.TryGetValue(name, out Lazy<AudioClip> track) ? track.Value : effects.Value[name];

        /// Starts rendering everything not yet rendered on a worker thread: effects first, then the menu music.
        public static Task Prepare() => Task.Run(() =>
        {
            _ = effects.Value;
            _ = tracks[MenuName].Value;
            Parallel.ForEach(tracks.Values, track => _ = track.Value);
        });

        static Dictionary<string, AudioClip> RenderEffects()
        {
            SoundEffect[] recipes = EffectRecipes.All().ToArray();
            var clips = new AudioClip[recipes.Length];
            Parallel.For(0, recipes.Length, i =>
                clips[i] = new AudioClip(recipes[i].name, Mastering.OneShot(recipes[i].Render(), recipes[i].levelDb), 1, SampleRate.Hz));
            return clips.ToDictionary(clip => clip.name);
        }

        static AudioClip RenderTrack(Track track) =>
            new AudioClip(track.name, Mastering.Loop(track.Render(), track.levelDb), 1, SampleRate.Hz);
    }
}
