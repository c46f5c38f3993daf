// The menu's ads on the desktop stand-in SDK: the ad components on an always-active holder, the house-ad banner strip
// along the bottom edge, and the full-screen overlay that plays the rewarded video.
namespace Quillbit.Content
{
    /// <summary>
    /// Holder comes first, because Banner and Video both attach their controllers to the object it
    /// creates; Video also works with another holder, as the end screens show. The controllers stay
    /// on that holder while the visuals they drive, the strip and the overlay, are built under the
    /// canvas and start hidden. AdTag marks both kinds of ad.
    /// </summary>
    public static class HouseAds
    {
        public const float VideoSeconds = 5f;
        static readonly Color VideoShade = new Color(0.05f, 0.03f, 0.1f, 0.94f);

        /// The holder that loads and plays the ads; its reward component is the claim button's target.
        public static TapTapReward Holder(out GameObject holder)
        {
            // Created without a parent, so hiding a menu panel does not deactivate the ad
            // components.
            holder = new GameObject("Ads");
            holder.AddComponent<TapTapBanner>();
            return holder.AddComponent<TapTapReward>();
        }

        /// Returns the strip's button, for whoever shows what it advertises.
        public static Button Banner(GameObject canvas, GameObject holder)
        {
            // The view sits on the holder because the strip starts inactive, and a component on
            // the strip itself would be inactive with it.
            HouseBannerView view = holder.AddComponent<HouseBannerView>();
            Button strip = MenuKit.Button("BannerStrip", canvas, Vector2.zero, new MenuShape(HouseAdArt.Banner, HouseAdArt.BannerWidth, HouseAdArt.BannerHeight, 30f),
                Color.white, null);
            strip.onClick.AddListener(view.Click);
            // The last roster entry is the one advertised, so adding a character at the end
            // changes the banner. An empty roster would throw here.
            RosterEntry star = RosterSheet.Characters[RosterSheet.Characters.Length - 1];
            UiKit.Picture(UiKit.Box("Flyer", strip.gameObject, new Vector2(-262f, 6f), new Vector2(64f, 70f)), CharacterArt.Frame(star, CharacterArt.FlapFrames[0].name), Color.white);
            // The name is passed as a key and not as finished text, so it can be looked up in the
            // player's language together with the pitch.
            MenuKit.Outlined("Pitch", strip.gameObject, new Vector2(0f, 0f), new Vector2(460f, 64f), null, 26).Show("ad.banner", new TextKey(star.NameKey));
            AdTag(strip.gameObject, new Vector2(272f, 0f));
            // The view gets the strip's RectTransform, already hidden.
            view.strip = (RectTransform)MenuKit.Inactive(strip.gameObject).transform;
            return strip;
        }

        public static GameObject Video(GameObject canvas, GameObject holder)
        {
            // Kept on the holder for the same reason as the banner's view: the overlay it controls
            // is switched off between videos.
            HouseVideoOverlay video = holder.AddComponent<HouseVideoOverlay>();
            video.duration = VideoSeconds;
            GameObject overlay = UiKit.Fill("VideoOverlay", canvas);
            // Accepts raycasts over the whole canvas, so presses beside the ad's screen do not
            // reach what lies underneath.
            UiKit.Picture(overlay, null, VideoShade, raycastTarget: true);

            Button screen = MenuKit.Button("Screen", overlay, new Vector2(0f, 30f), new MenuShape(HouseAdArt.Screen, HouseAdArt.ScreenWidth, HouseAdArt.ScreenHeight, 40f),
                Color.white, null);
            screen.onClick.AddListener(video.Click);
            HouseAdMotion motion = overlay.AddComponent<HouseAdMotion>();
            motion.video = video;
            motion.burst = (RectTransform)MenuKit.Icon("Burst", screen.gameObject, new Vector2(0f, 20f), HouseAdArt.BurstSize, HouseAdArt.Burst).transform;
            foreach ((float x, float y, float scale) in new[] { (-260f, 150f, 1f), (120f, 180f, 0.7f), (300f, 110f, 0.85f) })
            {
                // One factor scales both sides and keeps the cloud's shape: 0.7 gives 112 by 63.
                motion.clouds.Add(UiKit.Picture(UiKit.Box("Cloud", screen.gameObject, new Vector2(x, y), new Vector2(160f * scale, 90f * scale)), MenuIconArt.Cloud, Color.white));
            }
            RosterEntry flyer = RosterSheet.Characters[0];
            motion.bird = UiKit.Picture(UiKit.Box("Flyer", screen.gameObject, Vector2.zero, new Vector2(200f, 220f)), CharacterArt.Frame(flyer, CharacterArt.FlapFrames[0].name), Color.white);
            // The sprites are collected once, in the order of FlapFrames, so the motion can step
            // through them; the picture above starts on the first.
            foreach (var frame in CharacterArt.FlapFrames) motion.flapFrames.Add(SpriteRegistry.Get(CharacterArt.Frame(flyer, frame.name)));
            Text title = MenuKit.Outlined("Title", screen.gameObject, new Vector2(0f, 170f), new Vector2(600f, 100f), "menu.title", 84);
            title.color = MenuStyle.Gold;
            motion.title = title.rectTransform;
            MenuKit.Outlined("Pitch", screen.gameObject, new Vector2(0f, -168f), new Vector2(860f, 60f), "ad.pitch", 34);
            AdTag(screen.gameObject, new Vector2(-420f, 206f));

            GameObject bar = MenuKit.Panel("ProgressBar", overlay, new Vector2(0f, -240f), MenuArt.Bar, new Color(1f, 1f, 1f, 0.25f)).gameObject;
            video.progress = UiKit.Picture(UiKit.Fill("Fill", bar), MenuArt.Bar.sprite, MenuStyle.Gold);
            // A filled image is revealed by its fill amount, so progress can be shown without
            // stretching the bar's art.
            video.progress.type = ImageType.Filled;
            motion.text_countdown = MenuKit.Outlined("Countdown", overlay, new Vector2(0f, -274f), new Vector2(600f, 44f), "", MenuStyle.Body);

            Button close = MenuKit.GlyphButton("Close", overlay, new Vector2(520f, 272f), MenuArt.Round, MenuStyle.Purple, MenuIconArt.Cross, 40f);
            // Said before the overlay goes: a skip forfeits the reward.
            close.onClick.AddListener(() =>
            {
                // The message needs the overlay still open, so this listener must stay ahead of
                // video.Close. The second test covers a scene where no message object is alive.
                if (video.overlay.activeSelf && Object.IsAlive(UIMessage._UIMessage)) UIMessage._UIMessage.RewardNeedsWholeVideo();
            });
            close.onClick.AddListener(video.Close);
            ModalPanel keys = overlay.AddComponent<ModalPanel>();
            keys.firstSelected = close;
            keys.onCancel.AddListener(video.Close);
            // Hidden after everything has been added, and handed to the controller as the object
            // to show and hide.
            video.overlay = MenuKit.Inactive(overlay);
            return overlay;
        }

        /// <summary>
        /// The position is relative to the parent, so each ad chooses its own corner; the caption
        /// takes the tag's full size.
        /// </summary>
        static void AdTag(GameObject parent, Vector2 position)
        {
            GameObject tag = MenuKit.Panel("AdTag", parent, position, MenuArt.Tag, MenuStyle.Gold).gameObject;
            MenuKit.Inked("Caption", tag, Vector2.zero, MenuArt.Tag.size, "ad.tag", MenuStyle.Small);
        }
    }
}
