// Everything Content provides, in one call at start-up: the art, then the scenes that use it.
namespace Quillbit.Content
{
    public static class GameContent
    {
        /// The scene the game opens on.
        public const string FirstScene = MainMenuScene.Name;
        /// The sprite the window shows as its icon.
        public const string IconSprite = IconArt.Name;

        public static void Register()
        {
            GameArt.Build();
            GameSounds.Prepare();
            StartScene.Register();
            MainMenuScene.Register();
            StageScene.Register();
        }
    }
}
