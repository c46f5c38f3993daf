/*
 * Checks which sounds a stage starts, and how often, by putting a recording device in place of the
 * static AudioSystem.device. The device notes each clip and hands it to a silent one, so voices
 * still play and run out as usual with nothing heard. Record must run before the scene is built,
 * and each test puts the earlier device back in a finally block, because the static outlives the
 * test. The scene is declared inside the try block, so it is disposed while the recording device
 * is still in place.
 */
using Quillbit.Content;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class StageSoundCueTests
    {
        sealed class RecordingDevice : IAudioDevice
        {
            /// <summary>
            /// Clips are kept in the order they were started, repeats included, which is what makes
            /// counting possible.
            /// </summary>
            public readonly List<AudioClip> played = new();
            public readonly List<RecordedVoice> voices = new();
            readonly SilentAudioDevice silent = new();
            public IAudioVoice Play(AudioClip clip, float volume, bool loop)
            {
                played.Add(clip);
                var voice = new RecordedVoice(clip, silent.Play(clip, volume, loop), loop);
                voices.Add(voice);
                return voice;
            }
        }

        /// A silent voice that remembers its loop flag as the source last set it.
        sealed class RecordedVoice : IAudioVoice
        {
            public readonly AudioClip clip;
            readonly IAudioVoice silent;
            /// <summary>
            /// This starts as the flag given to Play and changes with SetLoop, so a test sees
            /// whether a voice loops now and not only how it began.
            /// </summary>
            public bool loop;
            public RecordedVoice(AudioClip clip, IAudioVoice silent, bool loop) => (this.clip, this.silent, this.loop) = (clip, silent, loop);
            public bool isPlaying => silent.isPlaying;
            public void SetVolume(float volume) => silent.SetVolume(volume);
            public void SetLoop(bool value)
            {
                // The note and the silent voice are set together; if only the note changed, the
                // voice would go on by its old flag and isPlaying would mislead.
                loop = value;
                silent.SetLoop(value);
            }
            public void Pause() => silent.Pause();
            public void Resume() => silent.Resume();
            public void Stop() => silent.Stop();
        }

        /// <summary>
        /// The caller has to keep the device handed back through the out parameter and restore it
        /// when done.
        /// </summary>
        static RecordingDevice Record(out IAudioDevice before)
        {
            before = AudioSystem.device;
            var device = new RecordingDevice();
            AudioSystem.device = device;
            return device;
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void TheLossAndTheWinMusicPlayOnceOnTheLoopingMusicSource(bool win)
        {
            RecordingDevice device = Record(out IAudioDevice before);
            try
            {
                using RealScenes scenes = RealScenes.AtStage();
                scenes.RunToStart();
                GameContral stage = scenes.stage;
                // The source loops before the end of the stage, so finding it not looping later
                // shows that the end music changed it.
                Assert.True(stage.audio_BGM.loop);
                AudioClip music = win ? stage.a_winBGM : stage.a_loseBGM;
                if (win)
                {
                    GameDate._gameDate.b_wuDi = true;
                    BossContral boss = scenes.BringBoss();
                    boss.f_currentHP = 0f;
                    // The boss is put straight into its die state as well as losing its hit
                    // points, so the win does not wait for it to get there.
                    boss._bossCurrentState = boss._bossStateDie;
                }
                else
                {
                    scenes.character.f_currentHP = 0f;
                }
                Assert.True(scenes.host.RunUntil(() => device.played.Contains(music), 3f), "the music never started");

                // The clip can be started more than once, and the latest voice is the one that
                // counts.
                RecordedVoice voice = device.voices.Last(v => v.clip == music);
                // The voice and its source are both checked, as a source changed only after Play
                // could leave the voice looping.
                Assert.False(voice.loop);
                Assert.False(stage.audio_BGM.loop);
                // The win plays again when the boss's die animation ends; after that the music runs out.
                scenes.host.RunSeconds(music.length + 3f);
                Assert.False(stage.audio_BGM.isPlaying);
            }
            finally
            {
                AudioSystem.device = before;
            }
        }

        [Fact]
        public void AFlapALevelUpAPickedCardAndTheLossPanelAreEachHeardOnce()
        {
            RecordingDevice device = Record(out IAudioDevice before);
            try
            {
                using RealScenes scenes = RealScenes.AtStage();
                scenes.RunToStart();
                // Clips are compared by reference, so the same asset has to be played for a start
                // to count.
                int Count(AudioClip clip) => device.played.Count(c => c == clip);

                scenes.host.input.Press(KeyCode.K);
                // The second frame would catch a flap that sounds again while the press is being
                // handled.
                scenes.host.Frames(2);
                Assert.Equal(1, Count(GameSounds.Flap));

                scenes.ForceLevelUp();
                Assert.Equal(1, Count(GameSounds.LevelUp));
                // The zero before the tap ties the sound to the pick and not to the cards opening.
                // The loss sting is checked the same way below.
                Assert.Equal(0, Count(GameSounds.CardPick));
                scenes.Tap(scenes.Card(2));
                Assert.Equal(1, Count(GameSounds.CardPick));

                Assert.Equal(0, Count(GameSounds.LoseSting));
                scenes.character.f_currentHP = 0f;
                Assert.True(scenes.host.RunUntil(() => UIBase._UIBase.transform.Find("Lose")!.gameObject.activeSelf, 3f), "no loss panel");
                // A further frame lets the sting start if it comes after the panel, and would show
                // one started twice.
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
