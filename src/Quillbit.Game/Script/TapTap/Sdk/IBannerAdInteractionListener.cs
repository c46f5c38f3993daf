// Hears what happens to a banner on screen.
namespace Quillbit.Game
{
    public interface IBannerAdInteractionListener
    {
        void OnAdShow();
        void OnAdClose();
        void OnAdClick();
        void OnDownloadClick();
    }
}
