/*
 * Checks which voices an AudioSource starts, cuts, pauses and adjusts. Boot installs an audio
 * device, then boots a scene with one source holding the half-second Shot clip. With
 * RecordingAudioDevice the tests inspect the calls that reached the voices, whose list index is
 * the order of starting. With SilentAudioDevice they advance the host's clock and ask isPlaying,
 * since there a clip ends after its length.
 */
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public class AudioSourceTests
    {
        static readonly AudioClip Shot = new AudioClip("shot", new short[22050], 1, 44100);   // 0.5 s
        static readonly AudioClip Hit = new AudioClip("hit", new short[4410 * 2], 2, 44100);   // 0.1 s stereo

        static AudioSource Boot(IAudioDevice device, out HeadlessHost host, bool playOnAwake = false)
        {
            // Must come before Boot, because a source with playOnAwake already asks the device for
            // a voice while the scene starts.
            AudioSystem.device = device;
            AudioSource source = null!;
            host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                source = new GameObject("sound").AddComponent<AudioSource>();
                source.clip = Shot;
                // Set inside the builder, before the source wakes: the flag would come too late
                // once the scene has started.
                source.playOnAwake = playOnAwake;
            }));
            host.Boot("s");
            return source;
        }

        [Fact]
        public void ANewPlayCutsTheVoiceThatWasPlaying()
        {
            var device = new RecordingAudioDevice();
            AudioSource source = Boot(device, out _);
            source.Play();
            source.clip = Hit;
            // Changed after the first voice began, so the second voice has to start with the new
            // clip and the new volume together.
            source.volume = 0.4f;
            source.Play();
            Assert.Equal(2, device.voices.Count);
            Assert.True(device.voices[0].stopped);
            Assert.False(device.voices[1].stopped);
            Assert.Same(Hit, device.voices[1].clip);
            Assert.Equal(0.4f, device.voices[1].volume);
            Assert.True(source.isPlaying);

            // A one-shot plays beside the main voice and a Play does not cut it.
            source.PlayOneShot(Shot, 0.5f);
            // This Play cuts voice 1 and starts voice 3, while voice 2, the one-shot, goes on.
            source.Play();
            Assert.False(device.voices[2].stopped);
            // A one-shot's own volume is multiplied by the source's: 0.5 × 0.4 = 0.2.
            Assert.Equal(0.2f, device.voices[2].volume, 5);

            source.mute = true;
            Assert.Equal((0f, 0f), (device.voices[2].volume, device.voices[3].volume));
            // Unlike Play, Stop ends the one-shot as well as the main voice.
            source.Stop();
            Assert.All(device.voices, v => Assert.True(v.stopped));
            Assert.False(source.isPlaying);
        }

        [Fact]
        public void OnTheSilentDeviceAClipPlaysForItsLengthLessPauses()
        {
            AudioSource source = Boot(new SilentAudioDevice(), out HeadlessHost host);
            Time.timeScale = 0f; // sound runs on unscaled time
            source.Play();
            // Leaves 0.1 s of the 0.5 s clip. The paused second must not use it up, and the 0.15 s
            // after UnPause then runs past the end.
            host.RunSeconds(0.4f);
            Assert.True(source.isPlaying);
            source.Pause();
            host.RunSeconds(1f);
            Assert.False(source.isPlaying);
            source.UnPause();
            Assert.True(source.isPlaying);
            host.RunSeconds(0.15f);
            Assert.False(source.isPlaying);

            source.loop = true;
            source.Play();
            // Six lengths of the clip, so a source that ignored loop would have ended long before.
            host.RunSeconds(3f);
            Assert.True(source.isPlaying);
        }

        [Fact]
        public void APlayingVoiceFollowsTheLoopFlagWhenItChanges()
        {
            var device = new RecordingAudioDevice();
            AudioSource source = Boot(device, out _);
            source.loop = true;
            source.Play();
            // No new Play follows, so the change has to reach voice 0 while it is sounding.
            source.loop = false;
            Assert.False(device.voices[0].loop);
            source.loop = true;
            Assert.True(device.voices[0].loop);
        }

        [Fact]
        public void OnTheSilentDeviceALoopSwitchedOffEndsWithThePassUnderWay()
        {
            AudioSource source = Boot(new SilentAudioDevice(), out HeadlessHost host);
            source.loop = true;
            source.Play();
            host.RunSeconds(1.2f);                // the third pass of the half-second clip is under way
            source.loop = false;
            Assert.True(source.isPlaying);
            // At 1.4 s the third pass, from 1.0 to 1.5 s, is still running; the next 0.2 s reach
            // 1.6 s and pass its end. Switching loop off therefore neither cuts the sound at once
            // nor grants another pass.
            host.RunSeconds(0.2f);
            Assert.True(source.isPlaying);
            host.RunSeconds(0.2f);
            Assert.False(source.isPlaying);
        }

        [Theory]
        [InlineData("destroyed")]
        [InlineData("deactivated")]
        [InlineData("disabled")]
        public void ASourceThatStopsTakingPartStopsItsSound(string how)
        {
            var device = new RecordingAudioDevice();
            AudioSource source = Boot(device, out HeadlessHost host, playOnAwake: true);
            Assert.Single(device.voices); // played on scene start
            // Adds a second voice, so that the one-shot too must stop with its source.
            source.PlayOneShot(Hit);
            if (how == "destroyed") Object.Destroy(source.gameObject);
            if (how == "deactivated") source.gameObject.SetActive(false);
            if (how == "disabled") source.enabled = false;
            // Object.Destroy takes effect at the end of a frame, so the destroyed case needs one
            // before its voices can be checked.
            host.Frame();
            Assert.All(device.voices, v => Assert.True(v.stopped));
            source.Play();
            Assert.Equal(2, device.voices.Count); // not live: nothing new starts
        }
    }
}
