// Starts the ad SDK with the menu and runs the menu's banner: requested once the SDK is up, shown when loaded,
// disposed when a stage starts.
namespace Quillbit.Game
{
    public partial class TapTapBanner : MonoBehaviour
    {
        public const string AdTag = "[TapAd] ";

        public static TapTapBanner _taptapBanner;

        public BannerAd _tapBannerAd;

        protected override void Awake()
        {
            // The first live instance keeps the static slot; a later one takes it only once the
            // holder is gone.
            if (!IsAlive(_taptapBanner)) _taptapBanner = this;
        }

        protected override void Start() => LoadBannerAd();

        public void Init()
        {
            AdSettings settings = AdSettings.Read();
            AdConfig config = new AdConfig.Builder()
                .MediaId(settings.mediaId)
                .MediaName("Quillbit")
                .MediaKey(settings.mediaKey)
                .MediaVersion("1")
                .Channel("taptap")
                .ClientId(settings.clientId)
                .EnableDebugLog(true)
                .ShakeEnabled(false)
                .Build();
            // Init only schedules the end of initialisation, 0.5 s of unscaled time later, so
            // IsInitialized is still false when this method returns and LoadingBanner has to poll
            // it.
            AdSdk.Init(config, new FormalCustomControllerWrapper());
            Debug.Log("初始化完毕------------");
        }

        public void LoadBannerAd() => StartCoroutine(LoadingBanner());

        // No time limit: the wait lasts as long as this component.
        IEnumerator LoadingBanner()
        {
            // The SDK's runtime object survives scene changes, so a later visit to the menu can
            // skip initialisation.
            if (!AdSdk.IsInitialized())
            {
                Init();
                while (!AdSdk.IsInitialized()) yield return null;
                Debug.Log("-----------初始化完毕------------");
            }
            // DisposeBanner leaves the reference set, so this may dispose the same banner twice,
            // which is harmless. Disposing also stops an older load still under way from
            // reporting.
            if (_tapBannerAd != null)
            {
                _tapBannerAd.Dispose();
                _tapBannerAd = null;
            }
            AdRequest request = new AdRequest.Builder()
                .SpaceId(AdSettings.Read().bannerSpaceId)
                .UserId("123")
                .Build();
            _tapBannerAd = new BannerAd(request);
            // Set before Load so that the listener is in place when the result arrives in a later
            // frame; on success it calls PlayBannerAd2.
            _tapBannerAd.SetLoadListener(new BannerAdLoadListener(this));
            _tapBannerAd.Load();
        }

        public void PlayBannerAd2()
        {
            if (!AdSdk.IsInitialized())
            {
                Debug.Log("没有初始化-----------");
                return;
            }
            if (_tapBannerAd == null)
            {
                Debug.LogError(AdTag + "未加载好视频,无法播放!");
                return;
            }
            // Baseline 0 with offset 10 puts the strip 10 units above the bottom edge. Both must
            // be set before Show, which reads them when it places the strip.
            _tapBannerAd.baseline = 0;
            _tapBannerAd.offset = 10;
            _tapBannerAd.SetInteractionListener(new BannerInteractionListener());
            // Does nothing for a banner that is disposed or has not finished loading.
            _tapBannerAd.Show();
        }

        /// Keeps the reference: the next load disposes it again and replaces it.
        public void DisposeBanner() => _tapBannerAd?.Dispose();
    }
}
