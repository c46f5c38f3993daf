// The daily flight's dialog, opened by the battle tab's Daily flight tile: on the left the day's flight (date, stage
// and character, the time until the next, the day's result) with its fly button and the streaks; on the right the
// board of the last days flown, ten rows a page, each row pressed to watch that day's ranked flight.
namespace Quillbit.Content
{
    /// <summary>
    /// Build lays out the dialog, stores its texts and buttons in a UIDailyFlight and returns the
    /// panel hidden; Line makes the left column's texts, and Board with Row makes the table. From
    /// then on the opener's click calls Open, and the other buttons call Fly, Close or the page
    /// methods on that same component, while each row handles its own press through DailyBoardRow.
    /// </summary>
    public static class DailyPanel
    {
        /// <summary>
        /// Row i is centred at FirstRowY - i * RowStep, so the first is at 150 and the tenth at 150
        /// - 9 * 34 = -156.
        /// </summary>
        const float LeftX = -330f, BoardX = 175f, BoardWidth = 640f, FirstRowY = 150f, RowStep = 34f;
        // Column centres and widths across a board row, from its left edge.
        static readonly (string name, float x, float width)[] Columns =
        {
            ("Date", 65f, 130f), ("Stage", 190f, 150f), ("Character", 302f, 90f), ("Result", 390f, 90f), ("Score", 475f, 80f), ("Time", 552f, 70f),
        };
        static readonly Color RowFace = Color.Rgb(0xf3, 0xe6, 0xc8);

        public static GameObject Build(GameObject canvas, Button opener, SoundContral sound)
        {
            GameObject panel = MenuKit.Shade("Daily", canvas);
            GameObject dialog = MenuKit.Panel("Dialog", panel, Vector2.zero, MenuArt.WideDialog, MenuStyle.Cream, blocks: true).gameObject;
            MenuKit.Inked("Title", dialog, new Vector2(0f, 235f), new Vector2(600f, 60f), DailyTexts.Title, MenuStyle.Title);

            // The component sits on the canvas and not on the panel it opens, so hiding the panel
            // does not switch it off.
            UIDailyFlight daily = canvas.AddComponent<UIDailyFlight>();
            daily.obj_panel = panel;
            daily.text_date = Line(dialog, "Date", 165f, 40f, MenuStyle.Heading, bold: true);
            daily.text_day = Line(dialog, "Day", 110f, 70f, MenuStyle.Body, bold: true);
            daily.text_next = Line(dialog, "Next", 55f, 36f, MenuStyle.Small, bold: false);
            daily.text_next.color = MenuStyle.Caption;
            daily.text_today = Line(dialog, "Today", -15f, 90f, MenuStyle.Small, bold: false);

            // Built without a caption so that the glyph can stand on the left and the text,
            // shifted right, can be handed over as text_fly.
            Button fly = MenuKit.Button("Fly", dialog, new Vector2(LeftX, -110f), MenuArt.Button, MenuStyle.Orange, null);
            MenuKit.Icon("Glyph", fly.gameObject, new Vector2(-78f, 0f), 28f, MenuIconArt.Play);
            daily.text_fly = MenuKit.Outlined("Caption", fly.gameObject, new Vector2(16f, 0f), new Vector2(160f, 60f), "daily.fly", 30);
            // Listeners run in the order they are added, so the click sound is requested before
            // Fly acts. The other buttons here keep the same order.
            fly.onClick.AddListener(sound.ButtonSound);
            fly.onClick.AddListener(daily.Fly);
            daily.text_streak = Line(dialog, "Streak", -180f, 36f, MenuStyle.Small, bold: true);

            Board(dialog, daily, sound);

            Button done = MenuKit.Button("Done", dialog, new Vector2(LeftX, -235f), MenuArt.SmallButton, MenuStyle.Green, "common.done", 28);
            done.onClick.AddListener(sound.ButtonSound);
            done.onClick.AddListener(daily.Close);
            // The cancel key reaches the same Close as the Done button, but without the button
            // sound.
            ModalPanel keys = panel.AddComponent<ModalPanel>();
            keys.firstSelected = fly;
            keys.onCancel.AddListener(daily.Close);
            opener.onClick.AddListener(sound.ButtonSound);
            opener.onClick.AddListener(daily.Open);
            // Hidden last, once the children and references are in place.
            return MenuKit.Inactive(panel);
        }

        /// <summary>
        /// Width and centre are fixed, so a caller has to choose y and height that clear the
        /// neighbours: Day spans 75 to 145, and Date begins at 145.
        /// </summary>
        static Text Line(GameObject dialog, string name, float y, float height, int size, bool bold) =>
            MenuKit.Inked(name, dialog, new Vector2(LeftX, y), new Vector2(380f, height), "", size, bold);

        static void Board(GameObject dialog, UIDailyFlight daily, SoundContral sound)
        {
            GameObject board = UiKit.Box("Board", dialog, new Vector2(BoardX, 0f), new Vector2(BoardWidth, 480f));
            // Centred at 150 + 34 + 4 = 188, so its lower edge at 171 stays above the first row's
            // top at 165.
            GameObject header = UiKit.Box("Header", board, new Vector2(0f, FirstRowY + RowStep + 4f), new Vector2(BoardWidth, RowStep));
            foreach ((string name, float x, float width) in Columns)
            {
                // Columns measures x from the board's left edge while children are placed from the
                // centre, hence the subtraction: Date at 65 becomes 65 - 320 = -255. The name also
                // goes into the text key, so renaming a column changes which text it asks for.
                MenuKit.Inked(name, header, new Vector2(x - BoardWidth / 2f, 0f), new Vector2(width, RowStep), TextKeys.Of("daily.column", name), 18, bold: true)
                    .color = MenuStyle.Caption;
            }
            // The row count comes from UIDailyFlight, so the table matches its page size. Rows are
            // added from top to bottom, which makes the list index the position on the page.
            for (int i = 0; i < UIDailyFlight.RowsPerPage; i++) daily.list_rows.Add(Row(board, i, sound));
            // Takes the place of the third row, at 150 - 68 = 82.
            daily.text_empty = MenuKit.Inked("Empty", board, new Vector2(0f, FirstRowY - 2f * RowStep), new Vector2(BoardWidth, 40f), "daily.empty", MenuStyle.Body, bold: false);
            daily.text_empty.color = MenuStyle.Caption;

            // One step below the last row's centre and 20 more: with ten rows, 150 - 340 - 20 =
            // -210.
            float pagesY = FirstRowY - UIDailyFlight.RowsPerPage * RowStep - 20f;
            Button previous = MenuKit.GlyphButton("PreviousPage", board, new Vector2(-90f, pagesY), MenuArt.SmallButton, MenuStyle.Blue, MenuIconArt.Left, 28f);
            previous.onClick.AddListener(sound.ButtonSound);
            previous.onClick.AddListener(daily.PreviousPage);
            Button next = MenuKit.GlyphButton("NextPage", board, new Vector2(90f, pagesY), MenuArt.SmallButton, MenuStyle.Blue, MenuIconArt.Right, 28f);
            next.onClick.AddListener(sound.ButtonSound);
            next.onClick.AddListener(daily.NextPage);
            daily.obj_pages = new[] { previous.gameObject, next.gameObject };
            daily.text_page = MenuKit.Inked("Page", board, new Vector2(0f, pagesY), new Vector2(80f, 40f), "", MenuStyle.Small);
        }

        static DailyBoardRow Row(GameObject board, int index, SoundContral sound)
        {
            // Four units shorter than the step, which leaves a gap between rows.
            GameObject go = UiKit.Box("Row" + index, board, new Vector2(0f, FirstRowY - index * RowStep), new Vector2(BoardWidth, RowStep - 4f));
            // The face has to accept raycasts, since it is the surface that the row's button is
            // pressed on.
            Image face = UiKit.Picture(go, null, RowFace, raycastTarget: true);
            Button button = go.AddComponent<Button>();
            button.targetGraphic = face;
            DailyBoardRow row = go.AddComponent<DailyBoardRow>();
            // The cells come out in the order of Columns and are assigned by index below, so
            // reordering Columns without changing that assignment would put values under the wrong
            // headings.
            Text[] cells = Columns.Select(c => MenuKit.Inked(c.name, go, new Vector2(c.x - BoardWidth / 2f, 0f), new Vector2(c.width, RowStep), "", 18, bold: false)).ToArray();
            (row.text_date, row.text_stage, row.text_character, row.text_result, row.text_score, row.text_time) = (cells[0], cells[1], cells[2], cells[3], cells[4], cells[5]);
            // Centred 22 units in from the right edge, at x = 298, clear of the Time column, which
            // ends at 267.
            row.obj_watch = MenuKit.Icon("Watch", go, new Vector2(BoardWidth / 2f - 22f, 0f), 22f, MenuIconArt.Play).gameObject;
            button.onClick.AddListener(sound.ButtonSound);
            button.onClick.AddListener(row.Watch);
            // Starts hidden, so a row without a flight is neither seen nor pressed until something
            // activates it.
            go.SetActive(false);
            return row;
        }
    }
}
