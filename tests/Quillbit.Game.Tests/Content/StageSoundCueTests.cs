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
        public void A_flap_a_level_up_a_picked_card_and_the_loss_panel_are_each_heard_once()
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

                Assert.Equal(0, Count(GameSounds.LoseSting));
                scenes.character.f_currentHP = 0f;
                Assert.True(scenes.host.RunUntil(() => UIBase._UIBase.transform.Find("Lose").gameObject.activeSelf, 3f), "no loss panel");
                scenes.host.Frame();
                Assert.Equal(1, Count(GameSounds.LoseSting));
            }
            finally
            {
                AudioSystem.device = before;
            }
        }
    }
}
