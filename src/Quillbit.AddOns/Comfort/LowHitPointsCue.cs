// Low hit points, heard: a heartbeat as they fall to a share of the most or below, and again every few seconds of
// game time while they stay there (a pause holds it).
namespace Quillbit.AddOns
{
    public partial class LowHitPointsCue : MonoBehaviour
    {
        public SoundCue _cue;
        public float f_lowShare = 0.3f;
        public float f_repeatSeconds = 3f;
        private float f_next;

        protected override void Update()
        {
            CharacterContral character = CharacterContral._characterContral;
            if (!IsAlive(character) || GameContral.StageEnded) return;
            bool low = character.f_currentHP > 0f && character.f_currentHP <= character.f_maxHP * f_lowShare;
            if (!low)
            {
                f_next = 0f;
                return;
            }
            if (Time.time < f_next) return;
            f_next = Time.time + f_repeatSeconds;
            if (GameSettings.soundCues) _cue.PlayCue();
        }
    }
}
