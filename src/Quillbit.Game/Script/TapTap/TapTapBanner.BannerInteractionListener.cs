// The game takes no action on what happens to the banner on screen.
namespace Quillbit.Game
{
    public partial class TapTapBanner
    {
        public sealed class BannerInteractionListener : IBannerAdInteractionListener
        {
            public void OnAdShow() { }
            public void OnAdClose() { }
            public void OnAdClick() { }
            public void OnDownloadClick() { }
        }
    }
}
