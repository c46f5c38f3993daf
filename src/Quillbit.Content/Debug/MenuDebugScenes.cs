// For screenshots and tuning only: the main menu opened on each of its tabs and layers.
namespace Quillbit.Content
{
    public static class MenuDebugScenes
    {
        public const string Characters = "debug_Menu_Characters", Upgrades = "debug_Menu_Upgrades", Settings = "debug_Menu_Settings", Stats = "debug_Menu_Stats",
            Message = "debug_Menu_Message", DebugPanel = "debug_Menu_Debug", Video = "debug_Menu_Video";

        public static void Register()
        {
            // One step along, so a new player's strip shows a locked character and its unlock button.
            Opened(Characters, () =>
            {
                Find<UIMainMenuDown>().CharacterMenu();
                Find<CharacterStripArrows>().Next();
            });
            Opened(Upgrades, () => Find<UIMainMenuDown>().LevelMenu());
            Opened(Settings, () => Find<UISetting>().OpenSettingMeun());
            Opened(Stats, () => Find<UIMainMeunBattle>().transform.Find("Stats").GetComponent<Button>().onClick.Invoke());
            Opened(Message, () => UIMessage._UIMessage.ScoreNotEnough());
            Opened(DebugPanel, () => UIMainMenu._UIMainMenu._GM.SetActive(true));
            Opened(Video, () => Find<TapTapReward>().LoadRewardVideoAd());
        }

        static void Opened(string scene, Action open) => SceneManager.Register(scene, () =>
        {
            MainMenuScene.Build();
            new GameObject("DebugOpener").AddComponent<MenuDebugOpener>().onFirstFrame.AddListener(open);
        });

        static T Find<T>() where T : Component => Object.FindObjectOfType<T>();
    }
}
