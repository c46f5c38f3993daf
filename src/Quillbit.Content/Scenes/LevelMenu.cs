// The upgrades tab: the player's level and four permanent tracks, each with its icon, a row of level markers, the
// current bonus, the next level's price and a buy button; "MAX" takes their place at the top level.
//
// Row layout: Markers → Marker i → Lit (the first child, lit by the panel); Price holds the coin, the price and a
// grey stand-in that shows through while the buy button is hidden.
namespace Quillbit.Content
{
    /// <summary>
    /// Builds the upgrades tab once, as a tree of widgets, and leaves its changing values to
    /// components. Build makes the board and calls Row for each track; Row returns a Track, a
    /// short-lived bundle of the widgets that need wiring. Build then copies each bundle into the
    /// matching fields of the one UIMainMenuLV through Parts, and ties each buy button to that
    /// component's method through Buy. Bonus and price texts start empty and markers start unlit,
    /// since no progress is read here.
    /// </summary>
    public static class LevelMenu
    {
        /// One marker per level: a track's top level is the price table's length.
        public static int MarkersPerTrack => ProgressSheet.UpgradePrices.Length;
        const float MarkerStep = 26f;
        /// <summary>
        /// Row centres on the board, top first and 80 apart. Row indexes this directly, so another
        /// track needs another entry here or the build throws.
        /// </summary>
        static readonly float[] RowY = { 95f, 15f, -65f, -145f };
        static readonly Color RowFace = Color.Rgb(0xff, 0xec, 0xc4);
        /// The buy button's place while the score is too low: plainly not pressable.
        static readonly Color StandIn = new Color(0.66f, 0.64f, 0.72f, 0.5f);

        public static GameObject Build(GameObject canvas)
        {
            GameObject panel = UiKit.Fill("LevelMenu", canvas);
            GameObject board = MenuKit.Panel("Board", panel, new Vector2(0f, 40f), MenuArt.Board, MenuStyle.Cream).gameObject;
            // Sits on the root that is returned, not on the board, and is created before the rows
            // because their widgets and click handlers are handed to it.
            UIMainMenuLV levels = panel.AddComponent<UIMainMenuLV>();

            MenuKit.Inked("Title", board, new Vector2(-300f, 176f), new Vector2(400f, 56f), "upgrades.title", MenuStyle.Heading, alignment: TextAnchor.MiddleLeft);
            MenuKit.Icon("Star", board, new Vector2(300f, 176f), 44f, MenuIconArt.Star);
            MenuKit.Inked("LevelCaption", board, new Vector2(370f, 176f), new Vector2(100f, 40f), "upgrades.level", MenuStyle.Body, bold: false);
            levels.text_level = MenuKit.Inked("Level", board, new Vector2(450f, 176f), new Vector2(80f, 50f), null, MenuStyle.Heading);

            Track hp = Row(board, 0, "HitPoints", MenuIconArt.Heart, "upgrades.hp", "upgrades.hp.about");
            Track pow = Row(board, 1, "Power", MenuIconArt.Sword, "upgrades.power", "upgrades.power.about");
            Track interval = Row(board, 2, "FireRate", MenuIconArt.Bolt, "upgrades.fireRate", "upgrades.fireRate.about");
            Track score = Row(board, 3, "ScoreGain", MenuIconArt.CoinUp, "upgrades.scoreGain", "upgrades.scoreGain.about");
            (levels.obj_HPPoint, levels.obj_HPScore, levels.obj_HPButton, levels.text_hpLVUPScore, levels.text_HPUP) = hp.Parts;
            (levels.obj_powPoint, levels.obj_powScore, levels.obj_powButton, levels.text_powLVUPScore, levels.text_powUP) = pow.Parts;
            (levels.obj_intervalPoint, levels.obj_intervalScore, levels.obj_intervalButton, levels.text_intervalLVUPScore, levels.text_intervalUP) = interval.Parts;
            (levels.obj_scorePoint, levels.obj_scoreScore, levels.obj_scoreButton, levels.text_scoreLVUPScore, levels.text_scoreUP) = score.Parts;
            // Each button must get the method of the same track whose widgets were copied above; a
            // mix-up would compile and buy on the wrong row.
            hp.Buy(levels.HPLVUP);
            pow.Buy(levels.PowLVUP);
            interval.Buy(levels.IntervalLVUP);
            score.Buy(levels.ScoreLVUP);
            return panel;
        }

        static Track Row(GameObject board, int index, string name, string icon, string title, string description)
        {
            GameObject row = MenuKit.Panel(name, board, new Vector2(0f, RowY[index]), MenuArt.BoardRow, RowFace).gameObject;
            MenuKit.Icon("Icon", row, new Vector2(-450f, 0f), 56f, icon);
            MenuKit.Inked("Name", row, new Vector2(-290f, 14f), new Vector2(240f, 36f), title, MenuStyle.Body, alignment: TextAnchor.MiddleLeft);
            MenuKit.Inked("About", row, new Vector2(-290f, -16f), new Vector2(240f, 26f), description, 16, bold: false, alignment: TextAnchor.MiddleLeft)
                .color = MenuStyle.Caption;

            var track = new Track { markers = UiKit.Box("Markers", row, new Vector2(-30f, 0f), new Vector2(MarkersPerTrack * MarkerStep, 32f)) };
            // Centres the markers on their box: the first lies half the total span to the left.
            // Ten markers would span 9 × 26 = 234 and run from -117 to 117.
            float first = -(MarkersPerTrack - 1) * MarkerStep / 2f;
            for (int i = 0; i < MarkersPerTrack; i++)
            {
                GameObject marker = MenuKit.Panel("Marker" + i, track.markers, new Vector2(first + i * MarkerStep, 0f), MenuArt.Socket, MenuStyle.Muted).gameObject;
                // Must stay the marker's first child, so add any further decoration after it.
                MenuKit.Inactive(MenuKit.Icon("Lit", marker, Vector2.zero, 30f, MenuIconArt.Gem).gameObject);
            }

            // The sign is set as plain text, with no caption key passed.
            MenuKit.Inked("Plus", row, new Vector2(126f, 0f), new Vector2(24f, 44f), null, MenuStyle.Body).text = "+";
            track.bonus = MenuKit.Inked("Bonus", row, new Vector2(184f, 0f), new Vector2(96f, 44f), "", MenuStyle.Body, alignment: TextAnchor.MiddleLeft);

            // Groups all that gives way to the top-level badge, so that one object can be hidden
            // for it.
            track.priceDisplay = UiKit.Box("Price", row, new Vector2(330f, 0f), new Vector2(300f, 60f));
            MenuKit.Icon("Coin", track.priceDisplay, new Vector2(-86f, 0f), 34f, MenuIconArt.Coin);
            track.price = MenuKit.Inked("Value", track.priceDisplay, new Vector2(-10f, 0f), new Vector2(116f, 44f), "", MenuStyle.Body, alignment: TextAnchor.MiddleLeft);
            // Lies exactly under the buy button: 330 for the price box plus 94 here is the
            // button's 424 in the row, and both use the same art.
            MenuKit.Panel("BuyStandIn", track.priceDisplay, new Vector2(94f, 0f), MenuArt.SmallButton, StandIn);
            MenuKit.Outlined("BuyStandInCaption", track.priceDisplay, new Vector2(94f, 0f), MenuArt.SmallButton.size, "upgrades.buy", 28).color = new Color(1f, 1f, 1f, 0.6f);

            Button buy = MenuKit.Button("Buy", row, new Vector2(424f, 0f), MenuArt.SmallButton, MenuStyle.Green, "upgrades.buy", 28);
            track.buyButton = buy;

            UpgradeTopBadge top = row.AddComponent<UpgradeTopBadge>();
            top.obj_priceDisplay = track.priceDisplay;
            // Hangs on the row, not in the price box, or hiding that box would hide the badge too.
            top.obj_badge = MenuKit.Inactive(MenuKit.Outlined("Max", row, new Vector2(360f, 0f), new Vector2(240f, 56f), "upgrades.max", MenuStyle.Heading).gameObject);
            top.obj_badge.GetComponent<Text>().color = MenuStyle.Gold;
            return track;
        }

        /// One track's widgets.
        sealed class Track
        {
            public GameObject markers;
            public GameObject priceDisplay;
            public Text price;
            public Button buyButton;
            public Text bonus;

            /// <summary>
            /// The order must match the assignments in Build. Price comes before bonus, and as both
            /// are Text the compiler would not notice a swap. The button must be set before this is
            /// read.
            /// </summary>
            public (GameObject, GameObject, GameObject, Text, Text) Parts => (markers, priceDisplay, buyButton.gameObject, price, bonus);

            /// <summary>
            /// Adds a listener and replaces none, so a second call would make one click run both
            /// actions.
            /// </summary>
            public void Buy(Action buy) => buyButton.onClick.AddListener(buy);
        }
    }
}
