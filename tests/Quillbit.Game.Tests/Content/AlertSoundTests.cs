// Sounds for what is otherwise only seen: the boss coming, low hit points, cards waiting; none with the setting off.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Each test runs a real stage with a counting device in the static AudioSystem and compares
    /// how often a named clip was started.
    /// </summary>
    public class AlertSoundTests : IDisposable
    {
        /// <summary>
        /// Notes the clip's name, then hands the call to a silent device so the caller still gets a
        /// voice to work with.
        /// </summary>
        sealed class CountingDevice : IAudioDevice
        {
            public readonly List<string> played = new();
            readonly SilentAudioDevice silent = new();
            public IAudioVoice Play(AudioClip clip, float volume, bool loop)
            {
                played.Add(clip.name);
                return silent.Play(clip, volume, loop);
            }
        }

        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the earlier device
        /// before it is replaced, and Dispose can put it back.
        /// </summary>
        readonly IAudioDevice before = AudioSystem.device;
        readonly CountingDevice device = new CountingDevice();

        public AlertSoundTests() => AudioSystem.device = device;

        public void Dispose()
        {
            AudioSystem.device = before;
            ComfortFixture.Forget();
        }

        int Played(string name) => device.played.Count(n => n == name);

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void TheBossComingSoundsAHornOnce(bool cues)
        {
            using RealScenes scenes = RealScenes.AtStage();
            GameSettings.soundCues = cues;
            scenes.RunToStart();
            scenes.Hover(0f);
            scenes.Steps(30);
            Assert.Equal(0, Played(GameSounds.BossApproachName));
            scenes.BringBoss();
            scenes.Steps(60);
            // Still one after 60 more steps, so the horn is not repeated while the boss is there.
            Assert.Equal(cues ? 1 : 0, Played(GameSounds.BossApproachName));
        }

        [Fact]
        public void LowHitPointsSoundAHeartbeatAsTheyFallAndEveryFewSecondsWhileTheyStay()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.Hover(0f);
            CharacterContral character = scenes.character;
            // Half the hit points must stay silent and 30 percent must not, so the warning level
            // lies between the two.
            character.f_currentHP = character.f_maxHP * 0.5f;
            scenes.Steps(10);
            Assert.Equal(0, Played(GameSounds.LowHitPointsName));

            character.f_currentHP = character.f_maxHP * 0.3f;
            scenes.Steps(2);
            Assert.Equal(1, Played(GameSounds.LowHitPointsName));
            scenes.Steps((int)(2.5f / Time.fixedDeltaTime));
            // No second beat after 2.5 s, but one within the following second, which puts the
            // repeat at roughly 3 s.
            Assert.Equal(1, Played(GameSounds.LowHitPointsName));
            scenes.Steps((int)(1f / Time.fixedDeltaTime));
            Assert.Equal(2, Played(GameSounds.LowHitPointsName));

            character.f_currentHP = character.f_maxHP;
            // Back at full hit points, no further beat may come.
            scenes.Steps(10);
            Assert.Equal(2, Played(GameSounds.LowHitPointsName));
        }

        [Fact]
        public void CardsLeftWaitingChimeEveryFewSecondsButNotUnderThePause()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            scenes.Hover(0f);
            scenes.ForceLevelUp();
            // Fixes the frame length at a sixtieth of a second, so the chime is placed between 3.5
            // and 4.5 s of waiting.
            scenes.host.frameLength = 1f / 60f;
            scenes.host.RunSeconds(3.5f);
            Assert.Equal(0, Played(GameSounds.CardWaitingName));
            scenes.host.RunSeconds(1f);
            Assert.Equal(1, Played(GameSounds.CardWaitingName));

            scenes.host.input.Press(KeyCode.Escape);
            scenes.host.Frame();
            Assert.True(PauseControl.IsPaused);
            // Ten seconds would be long enough for further chimes if the wait still counted under
            // the pause.
            scenes.host.RunSeconds(10f);
            Assert.Equal(1, Played(GameSounds.CardWaitingName));
        }
    }
}
