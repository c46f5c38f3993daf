using Quillbit.Content;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class StageSoundCueTests
    {
        sealed class RecordingDevice : IAudioDevice
        {
            public readonly List<AudioClip> played = new();
            readonly SilentAudioDevice silent = new();
            public IAudioVoice Play(AudioClip clip, float volume, bool loop)
            {
                played.Add(clip);
                return silent.Play(clip, volume, loop);
            }
        }

        [Fact]
        public void A_flap_a_level_up_and_a_picked_card_are_each_heard_once()
        {
            IAudioDevice before = AudioSystem.device;
            var device = new RecordingDevice();
            AudioSystem.device = device;
            try
            {
                using RealScenes scenes = RealScenes.Stage();
                scenes.RunToStart();
                int Count(AudioClip clip) => device.played.Count(c => c == clip);

                scenes.host.input.Press(KeyCode.K);
                scenes.host.Frames(2);
                Assert.Equal(1, Count(GameSounds.Flap));

                scenes.ForceLevelUp();
                Assert.Equal(1, Count(GameSounds.LevelUp));
                Assert.Equal(0, Count(GameSounds.CardPick));
                scenes.Tap(scenes.Card(2));
                Assert.Equal(1, Count(GameSounds.CardPick));
            }
            finally
            {
                AudioSystem.device = before;
            }
        }
    }
}
