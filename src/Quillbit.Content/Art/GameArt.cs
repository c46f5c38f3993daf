// Paints every sprite of the game once at start-up and packs them into the one atlas the backend draws from.
namespace Quillbit.Content
{
    public static class GameArt
    {
        static bool built;

        public static void Build()
        {
            if (built) return;
            IconArt.Paint();
            StartSceneArt.Paint();
            SpriteAtlas.current = AtlasPacker.Pack(SpriteRegistry.all);
            built = true;
        }
    }
}
