// Paints every sprite of the game once at start-up and packs them into the one atlas the backend draws from.
namespace Quillbit.Content
{
    public static class GameArt
    {
        /// Once per process: the sprites stay registered, so tests and a restarted engine reuse them.
        public static void Build()
        {
            if (!SpriteRegistry.TryGet(IconArt.Name, out _))
            {
                IconArt.Paint();
                StartSceneArt.Paint();
                CharacterArt.Paint();
                SkillIconArt.Paint();
                StageArt.Paint();
                EnemyArt.Paint();
                BossArt.Paint();
                HudArt.Paint();
                MenuArt.Paint();
            }
            if (SpriteAtlas.current != null) return;
            SpriteAtlas.current = AtlasPacker.Pack(SpriteRegistry.all);
            // The atlas holds every sprite's pixels now; only the window icon is read on its own.
            foreach (Sprite s in SpriteRegistry.all)
                if (s.name != IconArt.Name) s.pixels = null;
        }
    }
}
