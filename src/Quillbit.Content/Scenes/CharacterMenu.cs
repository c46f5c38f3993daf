// The character tab: the roster strip behind a gold selection window (tap an icon or an arrow and the strip glides
// it into the window), locked characters greyed under a padlock, and the chosen one's name, description and the
// select or unlock button.
//
// Icon layout: icon (the button) → Frame → Display (CHIDTips; its children Tail and Body are the sprites that are
// greyed) ; icon → SelectionMark ; icon → Lock.
namespace Quillbit.Content
{
    /// <summary>
    /// Build makes the strip before anything else, because the window, the details and the arrow
    /// clearing all take that same object. Icon fills it with one button per roster entry, and
    /// Details makes the card whose texts and buttons are handed to UIMainMenuCH. Once built,
    /// control runs through the click listeners: icons call UICharacterSelect, arrows call
    /// CharacterStripArrows, and the card's buttons call UIMainMenuCH.
    /// </summary>
    public static class CharacterMenu
    {
        /// <summary>
        /// Distance between neighbouring icon centres, so the entry with index 3 sits at x = 600.
        /// The glide time depends on it too: 200 / 20 units per frame gives the ten frames noted
        /// below.
        /// </summary>
        public const float Spacing = 200f;
        /// <summary>
        /// The band in the middle is 120 units wide, less than Spacing, so two neighbouring icon
        /// centres cannot both be inside it.
        /// </summary>
        const float WindowHalf = 60f;
        /// Canvas units per frame: a neighbour is ten frames away.
        public const float GlideSpeed = 20f;
        public static readonly Vector3 Enlarged = new Vector3(1.3f, 1.3f, 1f);
        static readonly Color TileFace = Color.Rgb(0xfd, 0xfa, 0xff);

        public static GameObject Build(GameObject canvas)
        {
            GameObject panel = UiKit.Fill("CharacterMenu", canvas);
            MenuKit.Panel("Window", panel, new Vector2(0f, MenuStyle.StripY), MenuArt.Window, Color.white);

            // The box has zero size and serves as a moving parent: Icon offsets each button from
            // it, so shifting this one transform carries the whole row.
            GameObject icons = UiKit.Box("CharacterIcons", panel, new Vector2(0f, MenuStyle.StripY), Vector2.zero);
            UICharacterSelect select = icons.AddComponent<UICharacterSelect>();
            select.obj_allIcon = icons;
            select.f_speed = GlideSpeed;
            select.f_centerX = MenuStyle.CenterX;
            // The strip opens centred on the character in use.
            select.b_do = true;
            foreach (RosterEntry entry in RosterSheet.Characters) Icon(icons, entry, select);

            UICHScale window = panel.AddComponent<UICHScale>();
            window.obj_allIcon = icons;
            // Not a position: x holds the left edge and y the right edge of the band around the
            // centre, 60 units to either side.
            window.v3_point = new Vector3(MenuStyle.CenterX - WindowHalf, MenuStyle.CenterX + WindowHalf, 0f);
            window.v3_scale = Enlarged;

            UIMainMenuCH details = panel.AddComponent<UIMainMenuCH>();
            details.obj_chIcon = icons;
            Details(panel, details);

            StripUnderArrows clear = panel.AddComponent<StripUnderArrows>();
            clear.strip = icons.transform;
            clear.f_centerX = MenuStyle.CenterX;
            // The distance from the centre at which a tile's outer edge just meets the arrow's
            // inner edge. With an arrow 80 wide at 400 and a tile 140 wide, this would be 400 - 40
            // - 70 = 290, and the tile would end at 360, where the arrow starts.
            clear.f_reach = MenuStyle.ArrowX - MenuArt.Arrow.size.x / 2f - MenuArt.Tile.size.x / 2f;

            // Needs both the strip's selector and the details panel, so it is added after them.
            CharacterStripArrows arrows = panel.AddComponent<CharacterStripArrows>();
            arrows.select = select;
            arrows.panel = details;
            MenuKit.GlyphButton("Previous", panel, new Vector2(-MenuStyle.ArrowX, MenuStyle.StripY), MenuArt.Arrow, MenuStyle.Blue, MenuIconArt.Left, 44f)
                .onClick.AddListener(arrows.Previous);
            MenuKit.GlyphButton("Next", panel, new Vector2(MenuStyle.ArrowX, MenuStyle.StripY), MenuArt.Arrow, MenuStyle.Blue, MenuIconArt.Right, 44f)
                .onClick.AddListener(arrows.Next);
            return panel;
        }

        static void Icon(GameObject icons, RosterEntry entry, UICharacterSelect select)
        {
            // The place comes from entry.index and not from the order of the loop, so two entries
            // sharing an index would lie on top of each other.
            Button icon = MenuKit.Button("Character" + entry.index, icons, new Vector2(entry.index * Spacing, 0f), MenuArt.Tile, TileFace, null);
            icon.onClick.AddListener(select.PressIcon);
            // The keys move the strip through its arrows; the icons are for the pointer.
            icon.navigable = false;

            GameObject display = UiKit.Fill("Display", UiKit.Fill("Frame", icon.gameObject));
            CHIDTips tips = display.AddComponent<CHIDTips>();
            tips.i_CHID = entry.index;
            tips.s_CHName = entry.name;
            tips.s_nameKey = entry.NameKey;
            tips.s_tips = entry.TipsKey;
            // A score of 0 means open from the start; any other value begins locked, with
            // i_unlockScore carrying the price.
            tips.b_unlock = entry.unlockScore == 0;
            tips.i_unlockScore = entry.unlockScore;
            // Tail and Body overlap between x = -49 and x = -11, so the order in which they are
            // created decides which is drawn on top.
            UiKit.Picture(UiKit.Box("Tail", display, new Vector2(-38f, -4f), new Vector2(54f, 54f)), CharacterArt.Tail(entry), Color.white);
            UiKit.Picture(UiKit.Box("Body", display, new Vector2(6f, 6f), new Vector2(110f, 121f)), CharacterArt.Frame(entry, CharacterArt.IdleFrames[0].name), Color.white);

            // The tick starts hidden, while the padlock below is left as created and handed to
            // CharacterLock.
            MenuKit.Inactive(MenuKit.Icon("SelectionMark", icon.gameObject, new Vector2(54f, 54f), 46f, MenuIconArt.Tick).gameObject);
            CharacterLock characterLock = icon.gameObject.AddComponent<CharacterLock>();
            characterLock.i_character = entry.index;
            characterLock.obj_lock = MenuKit.Icon("Lock", icon.gameObject, new Vector2(0f, -30f), 60f, MenuIconArt.Lock).gameObject;
        }

        static void Details(GameObject panel, UIMainMenuCH details)
        {
            GameObject card = MenuKit.Panel("CharacterInfo", panel, new Vector2(0f, -85f), MenuArt.CharacterCard, MenuStyle.Cream).gameObject;
            // Name and tips start empty because they depend on the character chosen at run time.
            details.text_showCHName = MenuKit.Inked("Name", card, new Vector2(-150f, 46f), new Vector2(560f, 52f), "", MenuStyle.Heading, alignment: TextAnchor.MiddleLeft);
            details.text_showCHTips = MenuKit.Inked("Tips", card, new Vector2(-150f, -26f), new Vector2(560f, 90f), "", 26, bold: false, alignment: TextAnchor.UpperLeft);

            Button select = MenuKit.Button("Select", card, new Vector2(290f, 0f), MenuArt.BigButton, MenuStyle.Green, "flyers.select", 44);
            select.onClick.AddListener(details.SelecteCH);
            // The caption is looked up by its child name, so this relies on MenuKit.Button calling
            // that child "Caption".
            select.gameObject.AddComponent<SelectedCaption>().text_caption = select.transform.Find("Caption").GetComponent<Text>();
            details.obj_buttonSelect = select.gameObject;

            // Shares Select's position and shape, so the two must not show together; details
            // receives both objects. It gets no caption of its own because two lines are laid out
            // by hand: the word above, the coin and price below.
            Button unlock = MenuKit.Button("Unlock", card, new Vector2(290f, 0f), MenuArt.BigButton, MenuStyle.Orange, null);
            MenuKit.Outlined("Caption", unlock.gameObject, new Vector2(0f, 20f), new Vector2(260f, 44f), "flyers.unlock", 36);
            MenuKit.Icon("Coin", unlock.gameObject, new Vector2(-50f, -22f), 34f, MenuIconArt.Coin);
            details.text_unlockScore = MenuKit.Outlined("Price", unlock.gameObject, new Vector2(24f, -22f), new Vector2(120f, 36f), "", 28,
                alignment: TextAnchor.MiddleLeft);
            unlock.onClick.AddListener(details.UnlockCH);
            // Passed as a function so that the score and price are read when it is evaluated, not
            // while building. The test is strict: at a price of 500, a score of 499 dims the
            // button and 500 does not.
            MenuKit.Dim(unlock, MenuStyle.Orange, () => GameDate._gameDate.i_score < UICHScale.i_unlockScore);
            details.obj_buttonUnlock = unlock.gameObject;
        }
    }
}
