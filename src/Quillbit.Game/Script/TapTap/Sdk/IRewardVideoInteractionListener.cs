// Hears what happens while a reward video plays: shown, watched to the end or skipped, closed.
namespace Quillbit.Game
{
    public interface IRewardVideoInteractionListener
    {
        void OnAdShow();
        void OnAdClose();
        void OnAdClick();
        void OnVideoComplete();
        void OnVideoError();
        void OnSkippedVideo();
        void OnRewardVerify(bool verified, int amount, string name, int code, string message);
    }
}
