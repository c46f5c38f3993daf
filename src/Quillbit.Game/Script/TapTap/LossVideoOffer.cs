// The loss panel's video offer: its button shows while the loss counter says a video is due, with the reward it
// brings, and goes once pressed, so that one loss offers one video.
namespace Quillbit.Game
{
    public partial class LossVideoOffer : MonoBehaviour
    {
        public TapTapReward _reward;
        public GameObject obj_button;
        public Text text_caption;

        // The panel opens when the stage is lost.
        protected override void OnEnable()
        {
            obj_button.SetActive(TapTapReward.LossVideoDue());
            text_caption.text = Texts.Format("end.watchVideo", GameDate._gameDate.i_rewardScore);
        }

        public void Offer()
        {
            obj_button.SetActive(false);
            _reward.PlayRewardVideoAdLose();
        }
    }
}
