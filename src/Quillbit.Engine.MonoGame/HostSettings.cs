// How the executable wants the window run: first scene, window mode, sound, and the automatic screenshot or stop.
namespace Quillbit.Engine.MonoGame
{
    public sealed class HostSettings
    {
        public string? firstScene;
        /// Null follows Screen.fullScreen.
        public bool? fullscreen;
        public bool mute;
        /// Save the frame after screenshotAt seconds here, then quit; runs in fixed 1/60 s frames.
        public string? screenshotPath;
        public float screenshotAt;
        /// Beside the screenshot, where each sprite lies in it (SpriteBoxes), when set.
        public string? screenshotBoxesPath;
        /// Quit after this many seconds, when set.
        public float? quitAfter;
        /// Runs one engine frame of the given real length; EngineLoop.RunFrame when not set.
        public System.Action<float>? runFrame;
        /// The sprite shown as the window icon.
        public Sprite? icon;
    }
}
