// The main menu, the hub between stages: the header with score, level, timed reward and settings; the battle,
// character and upgrade tabs; the banner; and the settings, stats, daily, debug, message and video layers over them, drawn
// in that order. The keys open on Start; each layer holds them while it is up, and Escape closes it (on the menu
// itself, Escape asks whether to quit). The progress store comes first, so that its frame (the player level, the reward countdown) runs
// before the screens that show it, as it does on every later visit to the menu.
namespace Quillbit.Content
{
    public static class MainMenuScene
    {
        public const string Name = "scene_Main_Menu";

        public static void Register()
        {
            SkillAssets.Register();
            SceneManager.Register(Name, Build);
        }

        public static void Build()
        {
            Layers.Apply();
            ProgressStore.Build();
            MenuBackdrop.Build();
            SoundContral sound = MenuAudio.Build();
            TapTapReward reward = HouseAds.Holder(out GameObject ads);

            GameObject canvas = UiKit.Canvas("Canvas");
            MenuBackdrop.CloudBand(canvas);
            UIMainMenu menu = canvas.AddComponent<UIMainMenu>();
            UISetting settings = canvas.AddComponent<UISetting>();
            UIMessage message = canvas.AddComponent<UIMessage>();

            MenuHeader.Build(canvas, menu, settings, reward, sound);
            GameObject characters = CharacterMenu.Build(canvas);
            GameObject battle = BattleMenu.Build(canvas, sound, out Button statsButton, out Button dailyButton);
            GameObject levels = LevelMenu.Build(canvas);
            UIMainMenuDown tabs = MenuTabs.Build(canvas, characters, battle, levels, sound);
            Showcase(canvas, HouseAds.Banner(canvas, ads), tabs, characters);
            SaveWarningLine(canvas);
            GameObject quit = QuitPanel.Build(canvas, sound);
            // A tap on any of these dialogs is not a tap on the stage strip under them.
            battle.GetComponent<StageStrip>().list_overlays.AddRange(new[]
            {
                Settings(canvas, settings, sound),
                StatsPanel.Build(canvas, statsButton, sound),
                DailyPanel.Build(canvas, dailyButton, sound),
                DebugPanel.Build(canvas, menu, sound),
                MessagePanel.Build(canvas, message),
                HouseAds.Video(canvas, ads),
                quit,
            });

            ModalPanel keys = canvas.AddComponent<ModalPanel>();
            keys.firstSelected = battle.transform.Find("Start").GetComponent<Button>();
            keys.onCancel.AddListener(() => quit.SetActive(true));
        }

        // The gear and Done both open and close it; Escape closes it.
        static GameObject Settings(GameObject canvas, UISetting settings, SoundContral sound)
        {
            GameObject panel = SettingsPanel.Build(canvas, button => button.onClick.AddListener(sound.ButtonSound),
                out settings._soundFxSlider, out settings._BGMSlider, out Button done);
            done.onClick.AddListener(settings.OpenSettingMeun);
            panel.GetComponent<ModalPanel>().onCancel.AddListener(settings.OpenSettingMeun);
            settings.obj_settingMeun = MenuKit.Inactive(panel);
            return panel;
        }

        // The banner names the last flyer of the roster.
        static void Showcase(GameObject canvas, Button banner, UIMainMenuDown tabs, GameObject characters)
        {
            HouseAdShowcase showcase = canvas.AddComponent<HouseAdShowcase>();
            showcase._tabs = tabs;
            showcase._select = characters.GetComponentInChildren<UICharacterSelect>(true);
            Transform icons = showcase._select.transform;
            showcase.obj_flyerIcon = icons.GetChild(icons.childCount - 1).gameObject;
            banner.onClick.AddListener(showcase.Show);
        }

        static void SaveWarningLine(GameObject canvas)
        {
            SaveWarning warning = canvas.AddComponent<SaveWarning>();
            warning.obj_warning = MenuKit.Outlined("SaveWarning", canvas, new Vector2(0f, 256f), new Vector2(900f, 36f),
                "menu.notSaving", MenuStyle.Small).gameObject;
            warning.obj_warning.GetComponent<Text>().color = MenuStyle.Danger;
        }
    }
}
