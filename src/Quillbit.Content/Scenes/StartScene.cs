// The first scene until the main menu exists: atlas sprites (clouds and hills scrolling by material offset),
// text, a button and a slider, so the backend can be seen at work.
namespace Quillbit.Content
{
    /// <summary>
    /// Registers a small demo scene and builds it from code when the scene manager calls for it.
    /// Build goes from back to front: camera, sprites, then a canvas with labels, a button and a
    /// slider. The StartSceneMotion component ties the two halves together: it holds the clouds,
    /// the hills, the bird and the flap label, the button calls its Flap, and the slider sets its
    /// speed. It has to exist before the controls are wired to it. The private helpers each make
    /// one kind of object and return it, so Build can adjust it further.
    /// </summary>
    public static class StartScene
    {
        public const string Name = "scene_Start";

        public static void Register() => SceneManager.Register(Name, Build);

        static void Build()
        {
            var cameraObject = new GameObject("Main Camera");
            cameraObject.transform.position = new Vector3(0f, 0f, -10f);
            // Half the view's height: with the camera at y 0 the picture spans y -5 to 5, so the
            // hills, placed at -5, sit on the bottom edge.
            cameraObject.AddComponent<Camera>().orthographicSize = 5f;

            // The last argument is the sorting order, lower being further back: sky -10, clouds
            // -8, hills -6, stars 1, bird 5. The sky is stretched 30 times sideways instead of
            // tiled.
            Place(StartSceneArt.Sky, new Vector3(0f, 0f), -10).transform.localScale = new Vector3(30f, 1f, 1f);
            SpriteRenderer clouds = Place(StartSceneArt.Clouds, new Vector3(0f, 2.6f), -8);
            Tile(clouds, 18f);
            SpriteRenderer hills = Place(StartSceneArt.Hills, new Vector3(0f, -5f), -6);
            Tile(hills, 18f);
            Place(StartSceneArt.Star, new Vector3(2.5f, 2.8f), 1);
            Place(StartSceneArt.Star, new Vector3(5.2f, 1.2f), 1).transform.localScale = new Vector3(0.7f, 0.7f, 1f);
            Place(StartSceneArt.Star, new Vector3(-1.5f, 3.6f), 1).color = new Color(1f, 1f, 1f, 0.6f);
            SpriteRenderer bird = Place(StartSceneArt.Bird, new Vector3(-5f, 0.3f), 5);

            var motion = new GameObject("Motion").AddComponent<StartSceneMotion>();
            motion.clouds = clouds;
            motion.hills = hills;
            motion.bird = bird.transform;

            GameObject canvas = GameObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            Stretch(canvas);

            Label(canvas, "Title", "menu.title", 88, new Vector2(0f, 250f), new Vector2(900f, 110f), bold: true).outline = true;
            Label(canvas, "Hint", "start.hint", 26,
                new Vector2(0f, 170f), new Vector2(1000f, 40f), bold: false).outline = true;
            motion.flapCount = Label(canvas, "Flaps", null, 30, new Vector2(420f, -190f), new Vector2(260f, 44f), bold: true);

            Button flap = MakeButton(canvas, "hud.flap", new Vector2(420f, -260f));
            // The label was made with a null key, so this call gives it its first text, with a
            // count of 0.
            motion.flapCount.Show("start.flaps", 0);
            flap.onClick.AddListener(motion.Flap);

            Slider wind = MakeSlider(canvas, new Vector2(-300f, -260f), out Image windGauge);
            // Set before the listener below is added, so this assignment does not reach it. The
            // gauge is therefore set to the same 0.5 by hand, and motion.speed keeps its own
            // starting value until the slider moves.
            wind.value = 0.5f;
            windGauge.fillAmount = 0.5f;
            Label(canvas, "Wind", "start.wind", 26, new Vector2(-300f, -210f), new Vector2(300f, 36f), bold: false);
            wind.onValueChanged.AddListener(v =>
            {
                // Twice the slider's value: 0.5 gives a speed of 1, and 1 gives 2.
                motion.speed = v * 2f;
                windGauge.fillAmount = v;
            });
        }

        /// <summary>
        /// The sprite name serves both as the registry key and as the object's name, so the three
        /// stars share one name.
        /// </summary>
        static SpriteRenderer Place(string sprite, Vector3 position, int order)
        {
            var go = new GameObject(sprite);
            go.transform.position = position;
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = SpriteRegistry.Get(sprite);
            r.sortingOrder = order;
            return r;
        }

        /// <summary>
        /// Needs a renderer whose sprite is already set, as Place leaves it, because the height is
        /// read from that sprite. Keeping it one sprite high makes the pattern repeat sideways
        /// only.
        /// </summary>
        static void Tile(SpriteRenderer r, float width)
        {
            r.drawMode = SpriteDrawMode.Tiled;
            r.size = new Vector2(width, r.sprite.worldSize.y);
        }

        /// <summary>
        /// With the anchors on the parent's opposite corners, a zero sizeDelta means exactly the
        /// parent's size; any other value would be added to it.
        /// </summary>
        static void Stretch(GameObject ui)
        {
            var rt = (RectTransform)ui.transform;
            rt.anchorMin = Vector2.zero;
            rt.anchorMax = Vector2.one;
            rt.sizeDelta = Vector2.zero;
        }

        /// <summary>
        /// Leaves the anchors as CreateUI made them, so position is an offset from those. A caller
        /// that needs other anchors sets them afterwards, as MakeSlider does.
        /// </summary>
        static RectTransform Box(GameObject parent, string name, Vector2 position, Vector2 size)
        {
            GameObject go = GameObject.CreateUI(name, parent.transform);
            var rt = (RectTransform)go.transform;
            rt.anchoredPosition = position;
            rt.sizeDelta = size;
            return rt;
        }

        /// <summary>
        /// A null key leaves the text to a later Show call. The outline colour is set for every
        /// label, but the caller decides whether to switch the outline on.
        /// </summary>
        static Text Label(GameObject parent, string name, string key, int size, Vector2 position, Vector2 box, bool bold)
        {
            Text t = Box(parent, name, position, box).gameObject.AddComponent<Text>();
            t.key = key;
            t.fontSize = size;
            t.alignment = TextAnchor.MiddleCenter;
            t.fontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
            t.color = Color.white;
            t.outlineColor = new Color(0.17f, 0.13f, 0.25f, 1f);
            // Keeps text out of pointer hits, so a caption that covers its whole button leaves the
            // face image to take the press.
            t.raycastTarget = false;
            return t;
        }

        static Button MakeButton(GameObject canvas, string captionKey, Vector2 position)
        {
            RectTransform rt = Box(canvas, "Button", position, new Vector2(240f, 100f));
            Image face = rt.gameObject.AddComponent<Image>();
            face.sprite = SpriteRegistry.Get(StartSceneArt.Panel);
            face.color = Color.Rgb(0xff, 0x8a, 0x3d);
            Button button = rt.gameObject.AddComponent<Button>();
            Label(rt.gameObject, "Caption", captionKey, 38, Vector2.zero, new Vector2(240f, 100f), bold: true).outline = true;
            return button;
        }

        // A track, a fill stretched to the value, a knob on it, and a gauge under it that shows the value by fill amount.
        static Slider MakeSlider(GameObject canvas, Vector2 position, out Image gauge)
        {
            RectTransform track = Box(canvas, "Slider", position, new Vector2(420f, 36f));
            Image trackImage = track.gameObject.AddComponent<Image>();
            trackImage.sprite = SpriteRegistry.Get(StartSceneArt.Bar);
            trackImage.color = Color.Rgb(0x2b, 0x21, 0x40, 160);

            RectTransform fill = Box(track.gameObject, "Fill", Vector2.zero, Vector2.zero);
            fill.anchorMin = new Vector2(0f, 0f);
            // The fill's size is zero, so its anchors alone shape it: from 0 to 0.5 across, it
            // covers 210 of the track's 420 units, matching the starting value Build sets.
            fill.anchorMax = new Vector2(0.5f, 1f);
            Image fillImage = fill.gameObject.AddComponent<Image>();
            fillImage.sprite = SpriteRegistry.Get(StartSceneArt.Bar);
            fillImage.color = Color.Rgb(0x4f, 0xc3, 0xf7);
            fillImage.raycastTarget = false;

            RectTransform handle = Box(track.gameObject, "Handle", Vector2.zero, new Vector2(56f, 56f));
            // Both anchors on one point make sizeDelta the knob's real size; at 56 it stands 10
            // units above and below the 36-unit track.
            handle.anchorMin = handle.anchorMax = new Vector2(0.5f, 0.5f);
            Image knob = handle.gameObject.AddComponent<Image>();
            knob.sprite = SpriteRegistry.Get(StartSceneArt.Knob);

            Slider slider = track.gameObject.AddComponent<Slider>();
            slider.fillRect = fill;
            slider.handleRect = handle;
            slider.targetGraphic = knob;

            // A child of the canvas, not of the track, and not handed to the slider, so it changes
            // only when the caller sets fillAmount; hence the out parameter. At 46 below the
            // track's centre it leaves a gap of 21 units (46 - 18 - 7).
            RectTransform gaugeBox = Box(canvas, "Gauge", position + new Vector2(0f, -46f), new Vector2(420f, 14f));
            gauge = gaugeBox.gameObject.AddComponent<Image>();
            gauge.type = ImageType.Filled;
            gauge.color = Color.Rgb(0xff, 0xd8, 0x3d);
            gauge.raycastTarget = false;
            return slider;
        }
    }
}
