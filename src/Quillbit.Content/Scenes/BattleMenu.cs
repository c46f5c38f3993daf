// The battle tab, where the menu opens: the stage strip with its selection window, arrows and dragging, a row of
// small stage pictures showing which stages are open, the chosen stage's name and records, the start button, and
// under it the demo and stats buttons; left of the records, the daily flight's tile.
using System.Globalization;

namespace Quillbit.Content
{
    /// <summary>
    /// Build runs once and only assembles the tab; from then on the attached components do the work
    /// through the fields set here. Positions are offsets from the parent's middle, with y pointing
    /// up.
    /// </summary>
    public static class BattleMenu
    {
        /// <summary>
        /// Distance between the centres of neighbouring icons. It has to stay above the selection
        /// window's width, twice WindowHalf or 120, or two centres could lie in the window at once.
        /// </summary>
        public const float Spacing = 360f;
        /// Half the width of the selection window around the canvas middle.
        const float WindowHalf = 60f;
        public static readonly Vector3 Enlarged = new Vector3(1.18f, 1.18f, 1f);

        /// The stats and daily buttons are handed out for their dialogs, which are drawn over the tabs and built after them.
        public static GameObject Build(GameObject canvas, SoundContral sound, out Button stats, out Button daily)
        {
            GameObject panel = UiKit.Fill("BattleMenu", canvas);
            // Built first because the window, the strip and StripUnderArrows all take this object,
            // and because the arrows, built later, are to be drawn over the cards.
            GameObject icons = StageIcons(panel);

            UIStageScale window = panel.AddComponent<UIStageScale>();
            window.obj_allIcon = icons;
            // Not a point: x and y hold the window's left and right edges.
            window.v3_point = new Vector3(MenuStyle.CenterX - WindowHalf, MenuStyle.CenterX + WindowHalf, 0f);
            window.v3_scale = Enlarged;

            StageStrip strip = panel.AddComponent<StageStrip>();
            strip.strip = (RectTransform)icons.transform;
            strip.dragArea = (RectTransform)UiKit.Box("DragArea", panel, new Vector2(0f, MenuStyle.StripY), new Vector2(1000f, 200f)).transform;
            strip.f_spacing = Spacing;
            strip.f_centerX = MenuStyle.CenterX;
            StripUnderArrows clear = panel.AddComponent<StripUnderArrows>();
            clear.strip = icons.transform;
            clear.f_centerX = MenuStyle.CenterX;
            // How far from the middle a card's centre can be before its outer edge meets the
            // arrow's inner edge: the arrow's position less half its width (42) and half a card.
            // The card counts at its plain width, not at Enlarged.
            clear.f_reach = MenuStyle.ArrowX - MenuArt.Arrow.size.x / 2f - StageCardArt.Width / 2f;
            Arrow(panel, "Previous", -1, MenuIconArt.Left, strip.Previous, sound);
            Arrow(panel, "Next", 1, MenuIconArt.Right, strip.Next, sound);

            UISceneIcon map = panel.AddComponent<UISceneIcon>();
            map.trans_sceneIcon = StageMap(panel).transform;

            UIMainMeunBattle battle = panel.AddComponent<UIMainMeunBattle>();
            Records(panel, battle);
            // The caption is null because glyph and text are placed separately, side by side. The
            // button spans x from 180 to 480, and the Demo and Stats buttons below fill the same
            // span with a gap of 11, so moving one means moving all three.
            Button start = MenuKit.Button("Start", panel, new Vector2(330f, -50f), MenuArt.BigButton, MenuStyle.Orange, null);
            MenuKit.Icon("Glyph", start.gameObject, new Vector2(-78f, 0f), 44f, MenuIconArt.Play);
            MenuKit.Outlined("Caption", start.gameObject, new Vector2(24f, 0f), new Vector2(180f, 80f), "battle.start", 48);
            start.onClick.AddListener(sound.ButtonSound);
            start.onClick.AddListener(battle.ChangeScene);
            // Passed as a function because the selection changes while the tab is open. The unlock
            // list is compared by its count, so stages open in index order: with two entries, 0
            // and 1 are live and 2 is dimmed. The colour must match the one the button was built
            // with.
            MenuKit.Dim(start, MenuStyle.Orange, () => UIStageScale.i_selectID >= GameDate._gameDate.list_stageUnlock.Count);

            // Attract mode: the autopilot plays on its own until the player takes over.
            Button demo = MenuKit.Button("Demo", panel, new Vector2(252f, -144f), MenuArt.HalfButton, MenuStyle.Blue, "battle.demo", 30);
            demo.onClick.AddListener(sound.ButtonSound);
            demo.onClick.AddListener(() => Autopilot.StartDemo());

            // MenuDebugScenes finds this button by the name "Stats" directly under the panel that
            // holds UIMainMeunBattle, so neither the name nor the parent can change alone. No
            // listener is added here; the caller has to connect it.
            stats = MenuKit.Button("Stats", panel, new Vector2(408f, -144f), MenuArt.HalfButton, MenuStyle.Purple, null);
            MenuKit.Icon("Glyph", stats.gameObject, new Vector2(-44f, 0f), 30f, MenuIconArt.Chart);
            MenuKit.Outlined("Caption", stats.gameObject, new Vector2(16f, 0f), new Vector2(86f, 50f), "battle.stats", 28);

            // Also left without a listener for the caller. At 150 high it lines up with the top
            // and bottom of the records card, 20 to the left of it.
            daily = MenuKit.Button("Daily", panel, new Vector2(-545f, -75f), MenuArt.Tile, MenuStyle.Purple, null);
            MenuKit.Icon("Glyph", daily.gameObject, new Vector2(0f, 24f), 64f, MenuIconArt.Star);
            MenuKit.Outlined("Caption", daily.gameObject, new Vector2(0f, -42f), new Vector2(140f, 60f), DailyTexts.Title, 24);
            return panel;
        }

        // Each icon's first child is the picture the window greys; icon i sits i spacings along the strip.
        static GameObject StageIcons(GameObject panel)
        {
            // The holder has no size of its own; shifting it by -i × Spacing brings icon i to the
            // middle.
            GameObject icons = UiKit.Box("StageIcons", panel, new Vector2(0f, MenuStyle.StripY), Vector2.zero);
            // Places follow stage.index while child order follows the array, so the two agree only
            // while StageSheet.All is sorted by index from 0 without gaps.
            foreach (StageBalance stage in StageSheet.All)
            {
                GameObject icon = UiKit.Box("Stage" + stage.index, icons, new Vector2(stage.index * Spacing, 0f),
                    new Vector2(StageCardArt.Width, StageCardArt.Height));
                // Must be created before the badge and the lock, to stay the first child and lie
                // beneath them.
                UiKit.Picture(UiKit.Fill("Picture", icon), StageCardArt.Card(stage), Color.white);
                GameObject badge = MenuKit.Panel("Number", icon, new Vector2(-112f, 52f), MenuArt.Tag, MenuStyle.Gold).gameObject;
                // The number is no text key like the other captions, so it is written straight
                // into the text; index 0 shows as 1.
                MenuKit.Inked("Caption", badge, Vector2.zero, MenuArt.Tag.size, null, MenuStyle.Small).text = (stage.index + 1).ToString(CultureInfo.InvariantCulture);
                StageLock stageLock = icon.AddComponent<StageLock>();
                stageLock.i_stage = stage.index;
                stageLock.obj_lock = MenuKit.Icon("Lock", icon, new Vector2(0f, 4f), 72f, MenuIconArt.Lock).gameObject;
            }
            return icons;
        }

        /// <summary>
        /// Side is -1 for left and 1 for right, which mirrors one distance around the middle.
        /// </summary>
        static void Arrow(GameObject panel, string name, int side, string glyph, Action step, SoundContral sound)
        {
            Button arrow = MenuKit.GlyphButton(name, panel, new Vector2(side * MenuStyle.ArrowX, MenuStyle.StripY), MenuArt.Arrow, MenuStyle.Blue, glyph, 44f);
            arrow.onClick.AddListener(sound.ButtonSound);
            arrow.onClick.AddListener(step);
        }

        // Child i holds, as its first child, the picture of stage i.
        static GameObject StageMap(GameObject panel)
        {
            GameObject map = UiKit.Box("StageMap", panel, new Vector2(0f, 22f), new Vector2(200f, 36f));
            // Centres the row for any number of stages: three give -66, 0 and 66, four give -99,
            // -33, 33 and 99. Pictures 56 wide leave gaps of 10.
            float step = 66f, first = -(StageSheet.All.Length - 1) * step / 2f;
            foreach (StageBalance stage in StageSheet.All)
            {
                GameObject thumb = UiKit.Box("Stage" + stage.index, map, new Vector2(first + stage.index * step, 0f), new Vector2(56f, 32f));
                UiKit.Picture(UiKit.Fill("Picture", thumb), StageCardArt.Card(stage), Color.white);
            }
            return map;
        }

        /// <summary>
        /// Hands the name, score and time texts to battle, which has no other source for them here.
        /// The two columns sit at ±140 and are 240 wide, so 40 stays free between them.
        /// </summary>
        static void Records(GameObject panel, UIMainMeunBattle battle)
        {
            GameObject card = MenuKit.Panel("StageInfo", panel, new Vector2(-150f, -75f), MenuArt.StageCard, MenuStyle.Cream).gameObject;
            battle.text_stageName = MenuKit.Inked("Name", card, new Vector2(0f, 40f), new Vector2(560f, 52f), "", MenuStyle.Heading);
            MenuKit.Inked("ScoreCaption", card, new Vector2(-140f, -8f), new Vector2(240f, 30f), "record.bestScore", MenuStyle.Small, bold: false).color = MenuStyle.Caption;
            battle.text_score = Record(card, "Score", -140f);
            MenuKit.Inked("TimeCaption", card, new Vector2(140f, -8f), new Vector2(240f, 30f), "record.bestTime", MenuStyle.Small, bold: false).color = MenuStyle.Caption;
            battle.text_liveTime = Record(card, "Time", 140f);
        }

        static Text Record(GameObject card, string name, float x)
        {
            // The record and its dash share one place and size, so that either can stand in for
            // the other; change both together. BlankRecordDash gets the text and the dash object,
            // and the caller gets only the text to write to.
            Text record = MenuKit.Inked(name, card, new Vector2(x, -42f), new Vector2(240f, 40f), "", 34);
            BlankRecordDash dash = record.gameObject.AddComponent<BlankRecordDash>();
            dash.text_record = record;
            Text line = MenuKit.Inked(name + "None", card, new Vector2(x, -42f), new Vector2(240f, 40f), null, 34);
            line.text = "–";
            line.color = MenuStyle.Caption;
            dash.obj_dash = line.gameObject;
            return record;
        }
    }
}
