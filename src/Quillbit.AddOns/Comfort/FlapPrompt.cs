// "Flap!" beside the character from the countdown's last second until the first flap, so a first-time player knows
// what to do the moment the stage starts. It follows the character.
namespace Quillbit.AddOns
{
    public partial class FlapPrompt : MonoBehaviour
    {
        /// Seconds before the start it appears.
        public const float LeadSeconds = 1f;

        public CountDown _countDown;
        /// The prompt; this component sits on an object that stays active.
        public GameObject obj_prompt;
        /// Where the prompt sits from the character's centre, in world units.
        public Vector3 v3_offset = new Vector3(0f, 1.2f, 0f);

        protected override void Update()
        {
            CharacterContral character = CharacterContral._characterContral;
            float left = _countDown.f_countNumber;
            bool show = (left > 0f && left <= LeadSeconds || StartGrace.IsWaiting) && IsAlive(character) && character.gameObject.activeInHierarchy;
            if (obj_prompt.activeSelf != show) obj_prompt.SetActive(show);
            if (show) obj_prompt.transform.position = Camera.main.WorldToScreenPoint(character.transform.position + v3_offset);
        }
    }
}
