// A small main menu for game tests until Content's real one exists: every menu screen, the menu audio, the ad
// components and the stand-in SDK's house-ad views. It runs on the progress store of a StageFixture, booted first
// as the game's first menu brings it. Strips are plain objects in world units; tests call the bound operations.
namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Builds a whole main menu in code and boots it over a StageFixture's progress store. Boot and
    /// Relaunch first have the stage fixture load its small menu scene, where AuthorCatalogue fills
    /// the store; EnterMenu then resets the game's statics, registers the scenes and runs one frame
    /// of the menu. BuildMenu is a registered scene builder, so it runs again on each load and
    /// points the widget fields at new objects, while references a test took earlier still belong
    /// to the old scene. Authored values are read while the store and scenes are built, so set them
    /// before Boot.
    /// </summary>
    public sealed class MenuFixture
    {
        /// <summary>
        /// Not the same as StageFixture.MenuScene: that one holds the progress store and loads
        /// first, this one holds the screens and loads after it.
        /// </summary>
        public const string Scene = "fixture_MainMenu";
        /// A stage scene's loss panel with the video offer and its own overlay.
        public const string LossScene = "fixture_LossPanel";
        /// <summary>
        /// The index ties the stage data together: entry i gives the scene name, the store's stage
        /// entry, the stage icon and the scene picture.
        /// </summary>
        public static readonly string[] StageScenes = { "fixture_Stage0", "fixture_Stage1", "fixture_Stage2" };
        /// <summary>
        /// Given to both icon strips as v3_point. Taken as a span along x from -1 to 1, it holds an
        /// icon at 0 and leaves out the next one at 2.
        /// </summary>
        public static readonly Vector3 Window = new Vector3(-1f, 1f, 0f);
        public static readonly Vector3 Enlarged = new Vector3(1.5f, 1.5f, 1f);
        /// Icons stand this far apart along x, the first at 0, so only the first starts in the window.
        public const float IconSpacing = 2f;
        /// The character strip's height: a glide needs icons off y 0.
        public const float CharacterStripY = 1f;

        public readonly StageFixture stage = new StageFixture();

        // Authored before Boot
        public readonly List<int> prices = new List<int> { 100, 200, 300 };
        /// <summary>
        /// Nothing ties this to prices: there are three of each by default, but changing one leaves
        /// the other as it was.
        /// </summary>
        public int markersPerRow = 3;
        /// One roster character per entry; a price of 0 means unlocked for a new player.
        public int[] unlockScores = { 0, 500, 800 };
        public float glideSpeed = 0.3f;
        public float videoSeconds = 3f;
        /// Runs on each freshly built progress store after the menu's catalogue, before it loads the save.
        public Action<GameDate>? authorProgress;

        // Built by the scene builder
        public HeadlessHost host = null!;
        public SoundContral sound = null!;
        public UIMainMenu mainMenu = null!;
        public GameObject gmPanel = null!;
        public UIMainMenuDown tabs = null!;
        public GameObject characterPanel = null!, battlePanel = null!, levelPanel = null!;
        public GameObject characterHighlight = null!, battleHighlight = null!, levelHighlight = null!;
        public UISetting settings = null!;
        public GameObject settingsPanel = null!;
        public UIMessage message = null!;
        public GameObject messagePanel = null!;
        public UIWuDi wuDiLabel = null!;
        public UIMainMenuLV levels = null!;
        public readonly Dictionary<string, LevelRow> rows = new Dictionary<string, LevelRow>();
        public GameObject characterIcons = null!;
        public readonly List<GameObject> characterIconList = new List<GameObject>();
        public UICharacterSelect characterStrip = null!;
        public UICHScale characterWindow = null!;
        public UIMainMenuCH characterPanelUI = null!;
        public GameObject stageIcons = null!;
        public UIStageScale stageWindow = null!;
        public UIMainMeunBattle battle = null!;
        public GameObject scenePictures = null!;
        public UISceneIcon sceneIcons = null!;
        public UITimeReward timeReward = null!;
        public GameObject claimButton = null!;
        public TapTapBanner banner = null!;
        public TapTapReward reward = null!;
        public RectTransform bannerStrip = null!;
        /// <summary>
        /// Belongs to whichever scene was built last, since the menu and the loss scene both set it
        /// through BuildVideoOverlay.
        /// </summary>
        public HouseVideoOverlay videoOverlay = null!;
        public GameObject videoPanel = null!;
        /// <summary>
        /// Null until LossScene is loaded; Boot only registers that scene.
        /// </summary>
        public TapTapReward lossOffer = null!;

        /// <summary>
        /// Read from the game's static on each access, so this fixture holds no reference of its
        /// own that could outlive a relaunch.
        /// </summary>
        public GameDate gameDate => GameDate._gameDate;

        /// A fresh application on an empty save store, in the menu after its first frame.
        public HeadlessHost Boot()
        {
            // Assigned on each launch, replacing whatever a test put on the stage fixture. Tests
            // hook in through this class's own authorProgress, which AuthorCatalogue calls at its
            // end.
            stage.authorProgress = AuthorCatalogue;
            // Naming the menu scene as the first scene makes the stage fixture stop after loading
            // the progress store, so its stage scene is not built.
            stage.Start(StageFixture.MenuScene);
            return EnterMenu();
        }

        /// The application started again on the same preference store, in the menu after its first frame.
        public HeadlessHost Relaunch()
        {
            stage.authorProgress = AuthorCatalogue;
            // Unlike Start, this neither clears PlayerPrefs nor resets FakeClock, so both the save
            // and any time the test has advanced carry over into the new run.
            stage.Relaunch(StageFixture.MenuScene);
            return EnterMenu();
        }

        /// Loads the menu again within the same run and runs its first frame.
        public void ReloadMenu()
        {
            SceneManager.LoadScene(Scene);
            // Two frames are needed: the requested load takes effect with the first, and the
            // second is the rebuilt menu's own first frame.
            host.Frame();
            host.Frame();
        }

        public GameObject CharacterDisplay(int index) => UICHScale.CharacterDisplay(characterIconList[index]);

        public GameObject SelectionMark(int index) => UICHScale.SelectionMark(characterIconList[index]);

        /// Puts the character strip so that the icon of this index stands at world x.
        public void PlaceCharacterIcon(int index, float x) =>
            characterIcons.transform.position = new Vector3(x - index * IconSpacing, CharacterStripY, 0f);

        /// <summary>
        /// Moves the whole strip, so the other icons shift too. For index 1 and x -1 the strip goes
        /// to -1 - 1 × 2 = -3, which puts icon 1 at -1, icon 0 at -3 and icon 2 at 1.
        /// </summary>
        public void PlaceStageIcon(int index, float x) =>
            stageIcons.transform.position = new Vector3(x - index * IconSpacing, 0f, 0f);

        HeadlessHost EnterMenu()
        {
            host = stage.host;
            // Must come before host.Boot(Scene), so that the menu's components start from the
            // reset values and not from those of an earlier test.
            ResetStatics();
            SceneManager.Register(Scene, BuildMenu);
            SceneManager.Register(LossScene, BuildLossScene);
            // Each stage scene is a single object bearing the scene's name, enough for a test to
            // see which stage was loaded without running one.
            foreach (string name in StageScenes) SceneManager.Register(name, () => _ = new GameObject(name));
            host.Boot(Scene);
            host.Frame();
            return host;
        }

        // A new run of the application starts the game's statics afresh.
        static void ResetStatics()
        {
            // Statics belong to the process and not to the host, so without these lines a
            // selection or an unlock price left by one test would reach the next. ReloadMenu does
            // not come through here, because a reload stays within the same run and keeps them.
            UIMainMenu.b_openGM = false;
            UICHScale.i_selectID = 0;
            // Called for its effect on the state StageRecords keeps; the result is thrown away.
            StageRecords.TakeNewlyOpened(out _);
            UICHScale.i_currentCH = 0;
            UICHScale.s_selectCHTips = "";
            UICHScale.s_selectCHName = "";
            UICHScale.obj_scaleCHObj = null;
            UICHScale.b_unlock = false;
            UICHScale.i_unlockScore = 0;
            UIStageScale.i_selectID = 0;
        }

        void AuthorCatalogue(GameDate store)
        {
            // The stage fixture has already added one unlocked character. Left in place, it would
            // make four roster entries for three icons and shift each index by one. The stage
            // unlock list is not cleared and keeps the single true entry it was given.
            store.list_CHUnlock.Clear();
            store.list_allCH.Clear();
            for (int i = 0; i < unlockScores.Length; i++)
            {
                store.list_allCH.Add(stage.CharacterTemplate(i));
                // Kept parallel to list_allCH, one flag per character. The default scores 0, 500,
                // 800 give true, false, false.
                store.list_CHUnlock.Add(unlockScores[i] == 0);
            }
            for (int i = 0; i < StageScenes.Length; i++)
            {
                store.list_sceneName.Add(StageScenes[i]);
                store.list_stageName.Add("Stage " + i);
            }
            store.list_LVUPScore.AddRange(prices);
            store.f_HPUP = 0.5f;
            store.f_intervalUP = 0.05f;
            store.f_scoreUP = 0.1f;
            store.f_timeReward = 300f;
            store.i_rewardScore = 50;
            store.i_maxLoseNum = 3;
            // Runs last, so a test can override any value set above, and still ahead of the store
            // loading its save.
            authorProgress?.Invoke(store);
        }

        void BuildMenu()
        {
            // Only the ad widgets need this canvas; the other builders make plain objects outside
            // it.
            GameObject canvas = GameObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            BuildAudio();
            BuildShell();
            BuildLevelPanel();
            BuildRoster();
            BuildStageStrip();
            BuildTimedReward();
            BuildAds(canvas);
        }

        void BuildAudio()
        {
            var holder = new GameObject("Sound");
            sound = holder.AddComponent<SoundContral>();
            sound.audio_BGM = holder.AddComponent<AudioSource>();
            // Silence, but with a real length: 44100 samples at 44100 Hz last one second, and
            // looping keeps the music source playing past that. The click below, at 4410 samples,
            // lasts a tenth of a second.
            sound.audio_BGM.clip = new AudioClip("menu", new short[44100], 1, 44100);
            sound.audio_BGM.loop = true;
            sound.audio_sound = holder.AddComponent<AudioSource>();
            sound.audio_sound.clip = new AudioClip("click", new short[4410], 1, 44100);
            // An AudioSource plays on awake by default, which would sound the click as soon as the
            // menu loads.
            sound.audio_sound.playOnAwake = false;
        }

        void BuildShell()
        {
            var root = new GameObject("MainMenu");
            gmPanel = Hidden("GM", root);
            mainMenu = root.AddComponent<UIMainMenu>();
            mainMenu._GM = gmPanel;
            mainMenu.text_score = TextOn("Score", root);
            mainMenu.text_level = TextOn("Level", root);
            wuDiLabel = root.AddComponent<UIWuDi>();
            wuDiLabel.text_WuDiOffOn = TextOn("WuDi", root);

            // The three panels and their highlights are built active, so one that a test finds
            // hidden was switched off by running code and not by this builder.
            characterPanel = new GameObject("CharacterMenu", root.transform);
            battlePanel = new GameObject("BattleMenu", root.transform);
            levelPanel = new GameObject("LevelMenu", root.transform);
            characterHighlight = new GameObject("CharacterHighlight", root.transform);
            battleHighlight = new GameObject("BattleHighlight", root.transform);
            levelHighlight = new GameObject("LevelHighlight", root.transform);
            tabs = root.AddComponent<UIMainMenuDown>();
            tabs.obj_characterMeun = characterPanel;
            tabs.obj_battleMeun = battlePanel;
            tabs.obj_levelMeun = levelPanel;
            tabs.but_characterButton = characterHighlight;
            tabs.but_battleButton = battleHighlight;
            tabs.but_levelButton = levelHighlight;

            settingsPanel = Hidden("Settings", root);
            settings = root.AddComponent<UISetting>();
            settings.obj_settingMeun = settingsPanel;
            settings._soundFxSlider = new GameObject("SoundSlider", root.transform).AddComponent<Slider>();
            settings._BGMSlider = new GameObject("MusicSlider", root.transform).AddComponent<Slider>();

            // The component goes on the root, which stays active, while the panel it refers to
            // starts hidden together with the text inside it.
            messagePanel = Hidden("Message", root);
            message = root.AddComponent<UIMessage>();
            message.obj_message = messagePanel;
            message.text_message = TextOn("MessageText", messagePanel);
            message.s_score = "Not enough score";
            message.s_stageUnlock = "Win the stage before";
            // The {0} is a format slot for the amount: filled with the 50 that AuthorCatalogue
            // sets as the reward, the text reads "Reward +50".
            message.s_getReward = "Reward +{0}";
        }

        void BuildLevelPanel()
        {
            var panel = new GameObject("Levels");
            levels = panel.AddComponent<UIMainMenuLV>();
            levels.text_level = TextOn("PlayerLevel", panel);
            // Each row is unpacked below through Parts, in an order that has to match the fields
            // on the left.
            LevelRow hp = Row("HP", panel), pow = Row("Pow", panel), interval = Row("Interval", panel), score = Row("Score", panel);
            (levels.obj_HPPoint, levels.obj_HPScore, levels.obj_HPButton, levels.text_hpLVUPScore, levels.text_HPUP) = hp.Parts;
            (levels.obj_powPoint, levels.obj_powScore, levels.obj_powButton, levels.text_powLVUPScore, levels.text_powUP) = pow.Parts;
            (levels.obj_intervalPoint, levels.obj_intervalScore, levels.obj_intervalButton, levels.text_intervalLVUPScore, levels.text_intervalUP) = interval.Parts;
            (levels.obj_scorePoint, levels.obj_scoreScore, levels.obj_scoreButton, levels.text_scoreLVUPScore, levels.text_scoreUP) = score.Parts;
        }

        LevelRow Row(string track, GameObject panel)
        {
            var row = new LevelRow { markers = new GameObject(track + "Points", panel.transform) };
            for (int i = 0; i < markersPerRow; i++)
            {
                var marker = new GameObject(track + "Marker" + i, row.markers.transform);
                // The marker itself stays visible and only its Lit child is switched, so a test
                // can count the active entries of lit to read a track's level.
                row.lit.Add(Hidden("Lit", marker));
            }
            row.priceDisplay = new GameObject(track + "Price", panel.transform);
            // A child of the price display, so hiding the display hides the price too. The bonus
            // text hangs on the panel and is not affected.
            row.price = TextOn(track + "PriceText", row.priceDisplay);
            row.buyButton = new GameObject(track + "Buy", panel.transform);
            row.bonus = TextOn(track + "Bonus", panel);
            // Assigned through the indexer and not with Add, because the menu may be built more
            // than once and a repeated key would make Add throw.
            rows[track] = row;
            return row;
        }

        void BuildRoster()
        {
            characterIcons = new GameObject("CharacterIcons");
            characterIcons.transform.position = new Vector3(0f, CharacterStripY, 0f);
            for (int i = 0; i < unlockScores.Length; i++)
            {
                var icon = new GameObject("CharacterIcon" + i, characterIcons.transform);
                icon.transform.localPosition = new Vector3(i * IconSpacing, 0f, 0f);
                // CharacterDisplay and SelectionMark in UICHScale are handed only the icon and
                // have to find their object beneath it, so the nesting and child order built here
                // are something they rely on: Frame first with Display inside it, then
                // SelectionMark.
                var frame = new GameObject("Frame", icon.transform);
                var display = new GameObject("Display", frame.transform);
                CHIDTips tips = display.AddComponent<CHIDTips>();
                // The same index that AuthorCatalogue passes to CharacterTemplate, so icon i and
                // roster entry i are the same character.
                tips.i_CHID = i;
                tips.s_CHName = "Character " + i;
                tips.s_tips = "Tips " + i;
                tips.i_unlockScore = unlockScores[i];
                // The same rule as in AuthorCatalogue. The icon and the store each hold an unlock
                // flag, and the two must start out equal.
                tips.b_unlock = unlockScores[i] == 0;
                new GameObject("Body", display.transform).AddComponent<SpriteRenderer>();
                new GameObject("Wing", display.transform).AddComponent<SpriteRenderer>();
                // Has no SpriteRenderer, unlike its two siblings, so code that walks the display's
                // children also meets one without a sprite.
                _ = new GameObject("Anchor", display.transform);
                Hidden("SelectionMark", icon);
                characterIconList.Add(icon);
            }
            // The strip component sits on the very object it is told to move, whereas the window
            // that enlarges icons is a separate object and does not travel with them.
            characterStrip = characterIcons.AddComponent<UICharacterSelect>();
            characterStrip.obj_allIcon = characterIcons;
            characterStrip.f_speed = glideSpeed;

            var window = new GameObject("CharacterWindow");
            characterWindow = window.AddComponent<UICHScale>();
            characterWindow.obj_allIcon = characterIcons;
            characterWindow.v3_point = Window;
            characterWindow.v3_scale = Enlarged;

            var panel = new GameObject("CharacterPanel");
            characterPanelUI = panel.AddComponent<UIMainMenuCH>();
            characterPanelUI.obj_chIcon = characterIcons;
            characterPanelUI.text_showCHName = TextOn("Name", panel);
            characterPanelUI.text_showCHTips = TextOn("Tips", panel);
            characterPanelUI.text_unlockScore = TextOn("UnlockPrice", panel);
            characterPanelUI.obj_buttonSelect = new GameObject("Select", panel.transform);
            characterPanelUI.obj_buttonUnlock = new GameObject("Unlock", panel.transform);
        }

        void BuildStageStrip()
        {
            // Left at the origin, so stage icons stand at y 0, while the character strip is raised
            // to CharacterStripY.
            stageIcons = new GameObject("StageIcons");
            scenePictures = new GameObject("ScenePictures");
            for (int i = 0; i < StageScenes.Length; i++)
            {
                var icon = new GameObject("StageIcon" + i, stageIcons.transform);
                icon.transform.localPosition = new Vector3(i * IconSpacing, 0f, 0f);
                new GameObject("Picture", icon.transform).AddComponent<Image>();
                // Created in the same loop as the icons, so picture i and icon i belong to the
                // same entry of StageScenes.
                var picture = new GameObject("ScenePicture" + i, scenePictures.transform);
                new GameObject("Image", picture.transform).AddComponent<Image>();
            }
            var panel = new GameObject("BattlePanel");
            stageWindow = panel.AddComponent<UIStageScale>();
            stageWindow.obj_allIcon = stageIcons;
            stageWindow.v3_point = Window;
            stageWindow.v3_scale = Enlarged;
            battle = panel.AddComponent<UIMainMeunBattle>();
            battle.text_stageName = TextOn("StageName", panel);
            battle.text_score = TextOn("TopScore", panel);
            battle.text_liveTime = TextOn("BestTime", panel);
            sceneIcons = panel.AddComponent<UISceneIcon>();
            sceneIcons.trans_sceneIcon = scenePictures.transform;
        }

        void BuildTimedReward()
        {
            var panel = new GameObject("TimeReward");
            timeReward = panel.AddComponent<UITimeReward>();
            timeReward._timeText = TextOn("Countdown", panel);
            timeReward._scoreText = TextOn("RewardAmount", panel);
            claimButton = new GameObject("Claim", panel.transform);
            timeReward.obj_button = claimButton;
            // Shares its object with UITimeReward. The loss scene's TapTapReward is a separate
            // component, kept in lossOffer.
            reward = panel.AddComponent<TapTapReward>();
        }

        void BuildAds(GameObject canvas)
        {
            var ads = GameObject.CreateUI("Ads", canvas.transform);
            banner = ads.AddComponent<TapTapBanner>();
            GameObject strip = GameObject.CreateUI("BannerStrip", canvas.transform);
            // Hidden from the start, while the banner components sit on the Ads object, which
            // stays active and can bring the strip up.
            strip.SetActive(false);
            bannerStrip = (RectTransform)strip.transform;
            ads.AddComponent<HouseBannerView>().strip = bannerStrip;

            BuildVideoOverlay(canvas, ads);
        }

        void BuildLossScene()
        {
            GameObject canvas = GameObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            GameObject panel = GameObject.CreateUI("Lose", canvas.transform);
            // The offer and the video overlay component share this panel, so deactivating the
            // panel would stop both.
            lossOffer = panel.AddComponent<TapTapReward>();
            BuildVideoOverlay(canvas, panel);
        }

        void BuildVideoOverlay(GameObject canvas, GameObject holder)
        {
            videoPanel = GameObject.CreateUI("VideoOverlay", canvas.transform);
            // Added to the active holder and not to the panel it shows, because the panel is
            // hidden below and a component on it would get no frame updates.
            videoOverlay = holder.AddComponent<HouseVideoOverlay>();
            videoOverlay.overlay = videoPanel;
            videoOverlay.progress = GameObject.CreateUI("Progress", videoPanel.transform).AddComponent<Image>();
            // Copied at build time, so a change to videoSeconds takes effect only when the menu or
            // the loss scene is next loaded.
            videoOverlay.duration = videoSeconds;
            videoPanel.SetActive(false);
        }

        static GameObject Hidden(string name, GameObject parent)
        {
            var go = new GameObject(name, parent.transform);
            go.SetActive(false);
            return go;
        }

        static Text TextOn(string name, GameObject parent) => new GameObject(name, parent.transform).AddComponent<Text>();

        /// One upgrade track's widgets.
        public sealed class LevelRow
        {
            public GameObject markers = null!;
            public readonly List<GameObject> lit = new List<GameObject>();
            public GameObject priceDisplay = null!;
            public Text price = null!;
            public GameObject buyButton = null!;
            public Text bonus = null!;

            /// <summary>
            /// The order is a contract with BuildLevelPanel: markers, price display, buy button,
            /// price, bonus. Three items are GameObjects and two are Texts, so swapping two of the
            /// same type would still compile and would wire the wrong widgets.
            /// </summary>
            public (GameObject, GameObject, GameObject, Text, Text) Parts => (markers, priceDisplay, buyButton, price, bonus);
        }
    }
}
