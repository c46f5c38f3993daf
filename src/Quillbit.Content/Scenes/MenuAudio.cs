// The menu's audio: its looping music, started with the scene, and the one click source that menu buttons restart.
namespace Quillbit.Content
{
    public static class MenuAudio
    {
        public static SoundContral Build()
        {
            var holder = new GameObject("Sound");
            SoundContral sound = holder.AddComponent<SoundContral>();
            sound.audio_BGM = holder.AddComponent<AudioSource>();
            sound.audio_BGM.clip = GameSounds.MenuMusic;
            sound.audio_BGM.loop = true;
            sound.audio_sound = holder.AddComponent<AudioSource>();
            sound.audio_sound.clip = GameSounds.Click;
            sound.audio_sound.playOnAwake = false;
            return sound;
        }
    }
}
