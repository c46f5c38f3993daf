// The reroll under the skill cards: once a stage the player may have the two cards drawn again, through the same
// draw as at the level-up. A setting of our own, on by default; switched off, the button never shows.
namespace Quillbit.AddOns
{
    public partial class SkillReroll : MonoBehaviour
    {
        public GameObject obj_button;
        /// The cards, which rise again with their new skills.
        public List<CardRise> list_cards = new List<CardRise>();
        private bool b_used;

        public bool used => b_used;

        protected override void OnEnable() => obj_button.SetActive(GameSettings.reroll && !b_used);

        public void Reroll()
        {
            if (b_used || !GameSettings.reroll) return;
            b_used = true;
            GameContral._gameContral.RandomSkill();
            foreach (CardRise card in list_cards) card.Restart();
            obj_button.SetActive(false);
        }
    }
}
