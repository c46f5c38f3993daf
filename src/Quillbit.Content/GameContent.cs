// Everything Content provides: the sprites and sounds by name and size, then the scenes that use them. Pixels and
// samples are made only for a window that shows them and a device that plays them.
namespace Quillbit.Content
{
    public static class GameContent
    {
        /// The scene the game opens on.
        public const string FirstScene = MainMenuScene.Name;
        /// The sprite the window shows as its icon.
        public const string IconSprite = IconArt.Name;

        /// All a headless run needs: nothing is painted or rendered.
        public static void Register()
        {
            GameTexts.Register();
            GameArt.Register();
            StartScene.Register();
            MainMenuScene.Register();
            StageScene.Register();
            MenuDebugScenes.Register();
            StageDebugScenes.Register();
        }

        /// For a window: paints the art now and, when sound will play, starts rendering it in the background.
        public static void Prepare(bool sound)
        {
            GameArt.Paint();
            if (sound) GameSounds.Prepare();
        }
    }
}
