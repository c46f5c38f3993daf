// Every sprite of the game, registered once by size; painted into the one atlas the backend draws from only
// when something will show it.
namespace Quillbit.Content
{
    public static class GameArt
    {
        /// Once per process: the sprites stay registered, so tests and a restarted engine reuse them.
        public static void Register()
        {
            if (SpriteRegistry.TryGet(IconArt.Name, out _)) return;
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

        /// Lays out the atlas, once per process; the backend paints it band by band as it uploads it. Only the
        /// window icon has pixels of its own, for the window.
        public static void Paint()
        {
            Register();
            if (SpriteAtlas.current != null) return;
            SpriteAtlas.current = AtlasPacker.Pack(SpriteRegistry.all, SpritePainter.DrawInto);
            Sprite icon = SpriteRegistry.Get(IconArt.Name);
            icon.pixels = GC.AllocateArray<byte>(icon.width * icon.height * 4, pinned: true);
            SpritePainter.DrawInto(icon, icon.pixels, icon.width, 0, 0);
        }
    }
}
