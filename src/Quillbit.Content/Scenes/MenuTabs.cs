// The tab bar above the banner: characters, battle and upgrades, the open one ringed in gold.
namespace Quillbit.Content
{
    /// <summary>
    /// Lays three tabs side by side on a bar and ties them to one UIMainMenuDown, which receives
    /// the panels to switch between and the tabs' highlights. Build sets the panels first, then Tab
    /// makes each button and binds its click to the sound and the matching menu method.
    /// </summary>
    public static class MenuTabs
    {
        public const float TabStep = 260f;

        public static UIMainMenuDown Build(GameObject canvas, GameObject characters, GameObject battle, GameObject levels, SoundContral sound)
        {
            GameObject bar = UiKit.Box("TabBar", canvas, new Vector2(0f, MenuStyle.TabBarY), new Vector2(3f * TabStep, 100f));
            UIMainMenuDown tabs = bar.AddComponent<UIMainMenuDown>();
            tabs.obj_characterMeun = characters;
            tabs.obj_battleMeun = battle;
            tabs.obj_levelMeun = levels;
            // The but_ fields receive the highlight that Tab returns, not the Button itself.
            tabs.but_characterButton = Tab(bar, "CharacterTab", -1, CharacterArt.Frame(RosterSheet.Characters[0], CharacterArt.IdleFrames[0].name), "menu.tab.flyers", tabs.CharacterMenu, sound);
            tabs.but_battleButton = Tab(bar, "BattleTab", 0, MenuIconArt.Flag, "menu.tab.battle", tabs.BattleMenu, sound);
            tabs.but_levelButton = Tab(bar, "LevelTab", 1, MenuIconArt.UpArrow, "menu.tab.upgrades", tabs.LevelMenu, sound);
            return tabs;
        }

        /// Returns the tab's highlight.
        static GameObject Tab(GameObject bar, string name, int slot, string icon, string caption, Action open, SoundContral sound)
        {
            // Slots -1, 0 and 1 give x = -260, 0 and 260, a third of the 780-wide bar each.
            Button tab = MenuKit.Button(name, bar, new Vector2(slot * TabStep, 0f), MenuArt.Tab, MenuStyle.Purple, null);
            MenuKit.Icon("Icon", tab.gameObject, new Vector2(-80f, 2f), 50f, icon);
            MenuKit.Outlined("Caption", tab.gameObject, new Vector2(26f, 0f), new Vector2(170f, 60f), caption, 30);
            tab.onClick.AddListener(sound.ButtonSound);
            tab.onClick.AddListener(open);
            // Added last, so the ring is drawn over the icon and caption.
            return MenuKit.Panel("Highlight", tab.gameObject, Vector2.zero, MenuArt.TabGlow, Color.white).gameObject;
        }
    }
}
