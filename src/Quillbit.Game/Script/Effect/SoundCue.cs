// Plays one clip as a one-shot on the stage's sound-effect source (or an authored one): when switched on, or when
// an animation event or a button calls PlayCue. Gives sounds to moments the stage code itself leaves silent.
namespace Quillbit.Game
{
    public partial class SoundCue : MonoBehaviour
    {
        public AudioClip a_clip;
        public AudioSource audio_source;   // empty: the stage controller's sound-effect source
        public bool b_playOnEnable;

        protected override void OnEnable()
        {
            if (b_playOnEnable) PlayCue();
        }

        public void PlayCue()
        {
            AudioSource source = IsAlive(audio_source) ? audio_source
                : IsAlive(GameContral._gameContral) ? GameContral._gameContral.audio_sound : null;
            if (source != null && a_clip != null) source.PlayOneShot(a_clip, 1f);
        }
    }
}
