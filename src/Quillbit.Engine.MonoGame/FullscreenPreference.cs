// Whether the player last chose full screen, kept in the preference store under a key of the backend's own.
namespace Quillbit.Engine.MonoGame
{
    static class FullscreenPreference
    {
        public const string Key = "quillbit.fullscreen";

        public static bool Load() => PlayerPrefs.GetInt(Key, 0) == 1;

        public static void Store(bool fullscreen)
        {
            PlayerPrefs.SetInt(Key, fullscreen ? 1 : 0);
            PlayerPrefs.Save();
        }
    }
}
