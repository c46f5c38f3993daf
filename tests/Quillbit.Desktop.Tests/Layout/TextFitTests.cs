// Every text of the menu, its dialogs, the stage's HUD and its panels, measured with the real text engine and the
// shipped fonts against its box in each language, at each text size and at the glyph sizes of windows from 640 × 360
// to 3840 × 2160 (the canvas is letterboxed whole, but glyphs are rasterised at the window's pixels); and every picture
// of the HUD inside the 1280 × 720 canvas.
using System;
using System.Collections.Generic;
using System.Linq;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Desktop.Tests
{
    /// <summary>
    /// Drives the real game without a window through its screens and measures what is on them. Two
    /// tests walk every screen, once per text face, and a third checks only that small labels grow.
    /// Language and text size are static settings of the game, so each test puts them back in a
    /// finally block.
    /// </summary>
    public class TextFitTests
    {
        readonly Xunit.Abstractions.ITestOutputHelper output;

        public TextFitTests(Xunit.Abstractions.ITestOutputHelper output) => this.output = output;

        /// <summary>
        /// Canvas units a text or picture may overshoot before it counts as a misfit.
        /// </summary>
        const float Slack = 1f;
        /// Window pixels per canvas unit, for windows of 640 × 360 up to 3840 × 2160.
        static readonly float[] WindowScales = { 0.5f, 0.75f, 1f, 1.5f, 2f, 3f };
        /// The pixel face's dots are whole window pixels, one at the least, so below 1280 × 720 its small texts are
        /// wider than the sans; it is walked from there up.
        static readonly float[] PixelFaceScales = { 1f, 1.5f, 2f, 3f };
        /// <summary>
        /// Scratch space that each call of Box overwrites. Being static, it must not be used by two
        /// threads at once.
        /// </summary>
        static readonly Vector3[] corners = new Vector3[4];

        /// <summary>
        /// The widget's rectangle in canvas units. Corners 0 and 2 are opposite each other; taking
        /// the smaller coordinate and the absolute difference keeps width and height positive
        /// whichever way round they come.
        /// </summary>
        static Rect Box(Component c)
        {
            ((RectTransform)c.transform).GetWorldCorners(corners);
            return new Rect(Math.Min(corners[0].x, corners[2].x), Math.Min(corners[0].y, corners[2].y),
                Math.Abs(corners[2].x - corners[0].x), Math.Abs(corners[2].y - corners[0].y));
        }

        /// <summary>
        /// Climbs to the root and joins the names with slashes, the same form that Walk.Find takes,
        /// so a path from a failure message can be looked up directly.
        /// </summary>
        static string PathOf(Transform t) => t.parent == null ? t.gameObject.name : PathOf(t.parent) + "/" + t.gameObject.name;

        /// <summary>
        /// One running game with the renderer that measures it and the findings so far. The
        /// findings pile up over languages, sizes and screens, so a single run can report them all
        /// together.
        /// </summary>
        sealed class Walk
        {
            public readonly HeadlessHost host = new(GameContent.Register);
            public readonly List<string> misfits = new();
            /// Texts drawn smaller than the size chosen, because their box holds no more: told, not failed.
            public readonly HashSet<string> shortOfSize = new();
            readonly TextRenderer renderer;
            int percent;
            /// <summary>
            /// Language and percent only label the findings; what the game shows follows from the
            /// static settings made in At.
            /// </summary>
            string language = null!;

            readonly float[] windowScales;

            /// <summary>
            /// The preferences are cleared and the how-to-play key is set before the boot, so every
            /// walk starts from the same state whatever an earlier test stored.
            /// </summary>
            public Walk(ITextFace face, float[] scales)
            {
                windowScales = scales;
                renderer = new TextRenderer(face);
                PlayerPrefs.DeleteAll();
                PlayerPrefs.SetInt(HowToPlay.SeenKey, 1);
                host.Boot(GameContent.FirstScene);
                host.Frames(2);
            }

            /// <summary>
            /// Sets language and text size for what follows; 150 percent becomes an interface scale
            /// of 1.5. Callers load a scene afterwards, so its widgets are built under the new
            /// settings.
            /// </summary>
            public void At(string code, int textPercent)
            {
                language = code;
                Texts.Choose(code);
                percent = textPercent;
                Text.interfaceScale = textPercent / 100f;
            }

            /// <summary>
            /// Taps the middle of the widget and then runs three frames, so the caller finds the
            /// screen as the tap left it.
            /// </summary>
            public void Tap(GameObject widget)
            {
                Rect r = Box(widget.GetComponent<RectTransform>()!);
                host.input.Tap(r.center);
                host.Frames(3);
            }

            /// <summary>
            /// Follows the path from a scene root down through direct children. A root of the right
            /// name that lacks the rest is passed over for the next one. It throws instead of
            /// returning null, so a renamed widget shows up by its path.
            /// </summary>
            public GameObject Find(string path)
            {
                string[] names = path.Split('/');
                foreach (GameObject root in SceneManager.GetActiveScene()!.GetRootGameObjects())
                {
                    if (root.name != names[0]) continue;
                    Transform t = root.transform;
                    for (int i = 1; i < names.Length && t != null; i++) t = t.Find(names[i])!;
                    if (t != null) return t.gameObject;
                }
                throw new ArgumentException("nothing at " + path);
            }

            /// The size a text is drawn at in its box now.
            public int Drawn(Text text)
            {
                // Only the size chosen by the renderer matters here; the measured extent is
                // dropped.
                renderer.Measure(text, Box(text), out int drawn);
                return drawn;
            }

            /// Measures every text on screen now; pictures too where the screen is the stage's.
            public void Measure(string screen, bool pictures = false)
            {
                foreach (GameObject root in SceneManager.GetActiveScene()!.GetRootGameObjects())
                {
                    // Only active roots that carry a canvas are looked at, which leaves out the
                    // objects of the stage itself.
                    if (!root.activeInHierarchy || root.GetComponent<Canvas>() == null) continue;
                    foreach (Text text in root.GetComponentsInChildren<Text>())
                    {
                        // Disabled, empty and fully transparent texts show nothing, so they cannot
                        // misfit.
                        if (!text.enabled || string.IsNullOrEmpty(text.text) || text.drawColor.a <= 0f) continue;
                        Rect box = Box(text);
                        int drawn = 0;
                        // The box stays in canvas units while the scale changes the glyph size:
                        // 0.5 stands for a window of 640 × 360, 3 for one of 3840 × 2160.
                        foreach (float scale in windowScales)
                        {
                            Vector2 size = renderer.Measure(text, box, out drawn, scale);
                            string where = $"{language} {percent} % {1280 * scale:0}×{720 * scale:0} {screen}: {PathOf(text.transform)} \"{text.text}\"";
                            if (size.x > box.width + Slack || size.y > box.height + Slack)
                                misfits.Add($"{where} needs {size.x:0}×{size.y:0}, has {box.width:0}×{box.height:0}");
                        }
                        // After the loop, drawn holds the size from the last scale in the list,
                        // and that is the one compared with the size chosen.
                        string what = $"{language} {percent} % {screen}: {PathOf(text.transform)} \"{text.text}\"";
                        if (drawn < text.shownSize) shortOfSize.Add($"{what} drawn at {drawn} of {text.shownSize}");
                    }
                    if (!pictures) continue;
                    foreach (Image image in root.GetComponentsInChildren<Image>())
                    {
                        if (!image.enabled || image.sprite == null || image.drawColor.a <= 0f) continue;
                        Rect box = Box(image);
                        // Boxes are in canvas units, so the canvas runs from 0 to 1280 and from 0
                        // to 720 at every window size.
                        if (box.xMin < -Slack || box.yMin < -Slack || box.xMax > 1280f + Slack || box.yMax > 720f + Slack)
                            misfits.Add($"{language} {percent} % {screen}: {PathOf(image.transform)} lies outside the canvas at {box}");
                    }
                }
            }
        }

        [Fact]
        public void EveryTextFitsItsBoxInEveryLanguageAtEveryTextSizeAndTheHudStaysOnTheCanvas() =>
            WalkAndReport(new StashTextFace(null!, ShippedFonts.Load(ShippedFonts.Regular), ShippedFonts.Load(ShippedFonts.Bold)),
                WindowScales, GameTexts.Languages.Select(l => l.code).ToArray());

        // The last resort draws ASCII only, so it is walked in English.
        [Fact]
        public void WithThePixelFaceEveryEnglishTextFitsItsBoxAtEveryTextSizeFrom1280By720Up() =>
            WalkAndReport(new PixelTextFace(null!), PixelFaceScales, Texts.English);

        // Small HUD labels a tester found staying near their own size at the largest text size; the daily board's too.
        static readonly string[] GrowingHudTexts = { "AllUi/Progress/EnemyLevelCaption", "AllUi/BossHP/Name" };

        /// <summary>
        /// Here the measure is the label's own fontSize, not the enlarged size asked for: a label
        /// may be drawn smaller than chosen as long as it still gains a quarter.
        /// </summary>
        [Fact]
        public void AtTheLargestTextSizeTheSmallHudLabelsGrowToAtLeastAQuarterOverTheirOwnSize()
        {
            var walk = new Walk(new StashTextFace(null!, ShippedFonts.Load(ShippedFonts.Regular), ShippedFonts.Load(ShippedFonts.Bold)), WindowScales);
            var shortfalls = new List<string>();
            try
            {
                foreach (string code in GameTexts.Languages.Select(l => l.code))
                {
                    // The largest size is set before the menu loads, and stays in force for the
                    // stage loaded further down.
                    walk.At(code, GameSettings.TextScales.Max());
                    SceneManager.LoadScene(MainMenuScene.Name);
                    walk.host.Frames(3);
                    walk.Tap(walk.Find("Canvas/TabBar/BattleTab"));
                    walk.Tap(walk.Find("Canvas/BattleMenu/Daily"));
                    DailyBoardRow row = walk.Find("Canvas/Daily/Dialog/Board/Row0").GetComponent<DailyBoardRow>()!;
                    var board = new List<Text> { row.text_date, row.text_stage, row.text_character, row.text_result, row.text_score, row.text_time };
                    board.AddRange(walk.Find("Canvas/Daily/Dialog/Board/Header").GetComponentsInChildren<Text>());
                    // Runs through each pairing of stage, flyer and result, because the length of
                    // their names depends on the language. Date, score and time are fixed at long
                    // values; 3599 seconds is one short of an hour.
                    for (int stage = 0; stage < StageSheet.All.Length; stage++)
                        for (int flyer = 0; flyer < GameDate._gameDate.list_allCH.Count; flyer++)
                            foreach (string result in new[] { DailyEntry.Win, DailyEntry.Loss, DailyEntry.Quit, DailyEntry.Crash })
                            {
                                row.Show(new DailyEntry { s_date = "2027-12-31", i_stage = stage, i_character = flyer, s_result = result, i_score = 99999, f_seconds = 3599f });
                                foreach (Text text in board) Grows(walk, code, "daily " + PathOf(text.transform), text, shortfalls);
                            }
                    SceneManager.LoadScene(StageSheet.Meadow.sceneName);
                    walk.host.Frames(2);
                    // The boss bar is switched on by hand, as the stage has only just loaded, and
                    // two frames pass before its name is measured.
                    UIBase._UIBase.obj_UIBossHP.SetActive(true);
                    walk.host.Frames(2);
                    foreach (string path in GrowingHudTexts)
                    {
                        Grows(walk, code, path, walk.Find(path).GetComponent<Text>()!, shortfalls);
                    }
                }
            }
            finally
            {
                // These settings outlive the test, so they are restored even when a lookup or a
                // measurement throws.
                Texts.Choose(Texts.English);
                Text.interfaceScale = 1f;
            }
            Assert.True(shortfalls.Count == 0, string.Join(Environment.NewLine, shortfalls));
        }

        /// <summary>
        /// Compares in whole numbers: drawn × 4 below fontSize × 5 means less than 1.25 times the
        /// own size. A label of 16 has to be drawn at 20 or more, since 16 × 5 = 80 = 20 × 4. The
        /// Contains check keeps a text that stays the same from being listed again for each board
        /// entry.
        /// </summary>
        static void Grows(Walk walk, string language, string where, Text text, List<string> shortfalls)
        {
            int drawn = walk.Drawn(text);
            string line = $"{language} {where} \"{text.text}\" drawn at {drawn} of {text.shownSize}";
            if (drawn * 4 < text.fontSize * 5 && !shortfalls.Contains(line)) shortfalls.Add(line);
        }

        /// <summary>
        /// Takes one Walk through each language at each text size and asserts only at the end, so a
        /// failure lists the misfits of all passes. Texts drawn below their chosen size go to the
        /// test output without failing it.
        /// </summary>
        void WalkAndReport(ITextFace face, float[] scales, params string[] languages)
        {
            var walk = new Walk(face, scales);
            try
            {
                foreach (string code in languages)
                    foreach (int percent in GameSettings.TextScales)
                        WalkEveryScreen(walk, code, percent);
            }
            finally
            {
                Texts.Choose(Texts.English);
                Text.interfaceScale = 1f;
            }
            foreach (string line in walk.shortOfSize) output.WriteLine(line);
            Assert.True(walk.misfits.Count == 0, string.Join(Environment.NewLine, walk.misfits));
        }

        // Every flyer's name and description in the flyer card, not only the one in the window.
        static void MeasureEveryFlyer(Walk walk)
        {
            // Called with the CharacterTab open, as the texts are measured on the screen. It
            // writes over the card's own texts and leaves the last flyer in them.
            Text name = walk.Find("Canvas/CharacterMenu/CharacterInfo/Name")!.GetComponent<Text>()!;
            Text tips = walk.Find("Canvas/CharacterMenu/CharacterInfo/Tips")!.GetComponent<Text>()!;
            foreach (RosterEntry flyer in RosterSheet.Characters)
            {
                name.Show(flyer.NameKey);
                tips.Show(flyer.TipsKey);
                walk.Measure("flyer card " + flyer.name);
            }
        }

        /// <summary>
        /// One pass through the game at one language and size. The order matters: each dialog is
        /// closed before the next button is tapped, and the stage goes from countdown to level-up,
        /// pause and loss. Loading the menu first gives the next pass a fresh scene after the ended
        /// run.
        /// </summary>
        static void WalkEveryScreen(Walk walk, string language, int percent)
        {
            walk.At(language, percent);
            SceneManager.LoadScene(MainMenuScene.Name);
            walk.host.Frames(3);
            walk.Measure("menu");
            foreach (string tab in new[] { "CharacterTab", "LevelTab", "BattleTab" })
            {
                walk.Tap(walk.Find("Canvas/TabBar/" + tab));
                walk.Measure("menu " + tab);
                if (tab == "CharacterTab") MeasureEveryFlyer(walk);
            }
            walk.Tap(walk.Find("Canvas/Header/SettingsButton"));
            foreach (SettingsRows.Page page in SettingsRows.Pages)
            {
                walk.Tap(walk.Find("Canvas/Settings/Dialog/" + page.name + "Tab"));
                walk.Measure("settings " + page.name);
            }
            walk.Tap(walk.Find("Canvas/Settings/Dialog/Done"));
            walk.Tap(walk.Find("Canvas/BattleMenu/Stats"));
            walk.Measure("stats");
            walk.Tap(walk.Find("Canvas/Stats/Dialog/Done"));
            walk.Tap(walk.Find("Canvas/BattleMenu/Daily"));
            walk.Measure("daily");
            walk.Tap(walk.Find("Canvas/Daily/Dialog/Done"));
            // With the dialogs closed, Escape on the menu brings up the question whether to quit.
            walk.host.input.Press(KeyCode.Escape);
            walk.host.Frames(3);
            walk.Measure("quit");
            walk.Tap(walk.Find("Canvas/Quit/Dialog/Stay"));
            // Raises the message directly instead of bringing about the situation that would show
            // it.
            UIMessage._UIMessage.ScoreNotEnough();
            walk.host.Frames(2);
            walk.Measure("message");

            SceneManager.LoadScene(StageSheet.Meadow.sceneName);
            walk.host.Frames(2);
            walk.Measure("countdown", pictures: true);
            // RunUntil gives up after its limit and returns false, so a countdown that hangs fails
            // here and not at a later lookup.
            Assert.True(walk.host.RunUntil(() => GameContral.b_gameStart, 6f), "the stage never started");
            walk.host.input.Press(KeyCode.K);
            walk.host.Frames(2);
            // Held in the air, so that the walk decides when the run ends.
            CharacterContral hero = CharacterContral._characterContral;
            hero.f_grav = 0f;
            GameDate._gameDate.b_wuDi = true;
            // Nine weapons and skills in the strip, as a long run ends up with.
            for (int i = GameContral._gameContral.list_currentAllSkill.Count; i < 9; i++)
                GameContral._gameContral.list_currentAllSkill.Add(GameContral._gameContral.list_currentAllSkill[0]);
            walk.host.Frames(2);
            walk.Measure("stage", pictures: true);

            // Sets the experience to f_levelUpExp times the level, which brings up the skill
            // choice without any foe being fought.
            hero.f_currentEXP = hero.f_levelUpExp * hero.i_level;
            Assert.True(walk.host.RunUntil(() => UIBase._UIBase.obj_selectSkill.activeSelf, 1f), "no level-up");
            walk.host.RunSeconds(1f);
            walk.Measure("level-up", pictures: true);
            // Every skill's card, new and held, not only the two drawn.
            UISkillTips card = UIBase._UIBase.obj_selectSkill.transform.Find("Card1")!.GetComponent<UISkillTips>()!;
            foreach (SkillScObject skill in SkillAssets.All.list_allSkill)
                foreach (int level in new[] { 0, 1 })
                {
                    // The level belongs to the skill object the game itself uses. It is borrowed
                    // just long enough to write the card's texts and put back before the
                    // measuring, which reads only the finished texts.
                    int held = skill.i_level;
                    skill.i_level = level;
                    card.text_skillName.text = SkillCardText.Name(skill);
                    card.text_skillKind.text = SkillCardText.Kind(skill);
                    card.text_skillTips.text = SkillCardText.Tips(skill);
                    skill.i_level = held;
                    walk.Measure("card " + skill.s_skillName + " at level " + level);
                }
            // Taking a card ends the choice and lets the run go on; only then does Escape open the
            // pause panel.
            walk.Tap(UIBase._UIBase.obj_selectSkill.transform.Find("Card1")!.gameObject);
            walk.host.RunSeconds(3f);

            walk.host.input.Press(KeyCode.Escape);
            walk.host.Frames(3);
            walk.Measure("pause", pictures: true);
            walk.Tap(walk.Find("AllUi/Continue/SettingsButton"));
            foreach (SettingsRows.Page page in SettingsRows.Pages)
            {
                walk.Tap(walk.Find("AllUi/Continue/Settings/Dialog/" + page.name + "Tab"));
                walk.Measure("pause settings " + page.name);
            }
            walk.Tap(walk.Find("AllUi/Continue/Settings/Dialog/Done"));
            walk.Tap(walk.Find("AllUi/Continue/ContinueButton"));
            // The run has to be going again after the pause before it can be lost.
            walk.host.RunSeconds(3f);

            // b_wuDi, switched on at the start of the stage, is cleared before the health drops to
            // zero, and the loss panel must then appear within two seconds.
            GameDate._gameDate.i_loseNum = 2;
            GameDate._gameDate.b_wuDi = false;
            hero.f_currentHP = 0f;
            Assert.True(walk.host.RunUntil(() => UIWinORLose._uiWinOrLose.obj_lose.activeSelf, 2f), "no loss panel");
            walk.host.RunSeconds(1.5f);
            // Written after the panel has had time to settle, so the measurement sees this long
            // file name and not what the run itself put there.
            UIWinORLose._uiWinOrLose.obj_lose.GetComponent<ReplayOffer>()!.text_saved.text = Texts.Format("end.replaySaved", "stage-3-20271231-235959-2.qbr");
            walk.Measure("loss", pictures: true);
            // The run is already lost, so the win panel is switched on by hand and the loss panel
            // off, which keeps the loss texts out of the measurement.
            UIBase._UIBase.obj_UIYouWin.SetActive(true);
            UIWinORLose._uiWinOrLose.obj_lose.SetActive(false);
            walk.host.RunSeconds(1.5f);
            walk.Measure("win", pictures: true);
        }
    }
}
