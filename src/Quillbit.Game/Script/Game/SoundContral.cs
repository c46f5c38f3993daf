// The main menu's music and button click, kept at the volumes of the progress store so a slider is heard at once.
namespace Quillbit.Game
{
    public partial class SoundContral : MonoBehaviour
    {
        public static SoundContral _soundContral;

        public AudioSource audio_BGM;
        public AudioSource audio_sound;

        protected override void Awake()
        {
            if (!IsAlive(_soundContral)) _soundContral = this;
        }

        // After every Update, so a slider moved this frame is heard this frame whatever the build order.
        protected override void LateUpdate()
        {
            audio_BGM.volume = GameDate._gameDate.f_BGMVolume;
            audio_sound.volume = GameDate._gameDate.f_soundVolume;
        }

        // One source: a click while the last one still sounds starts it again from the beginning.
        public void ButtonSound() => audio_sound.Play();
    }
}
