/*
 * Checks that a WaitingVoice answers for a sound that is not ready yet: it keeps the volume, loop
 * and pause asked of it, and once Start hands it a real voice, later calls reach that voice.
 * RecordingVoice plays the real one and only notes what it was told.
 */
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Desktop.Tests
{
    public class WaitingVoiceTests
    {
        sealed class RecordingVoice : IAudioVoice
        {
            public bool paused, stopped, loop;
            /// <summary>
            /// Starts at a value no test asks for, so a volume that was never set can be told from
            /// silence.
            /// </summary>
            public float volume = -1f;
            public bool isPlaying => !paused && !stopped;
            public void SetVolume(float v) => volume = v;
            public void SetLoop(bool value) => loop = value;
            public void Pause() => paused = true;
            public void Resume() => paused = false;
            public void Stop() => stopped = true;
        }

        static readonly AudioClip Clip = new AudioClip("late", 1f, () => new short[44100], 1, 44100);

        [Fact]
        public void WhatTheGameAskedWhileWaitingHoldsForTheVoiceItHandsOverTo()
        {
            var waiting = new WaitingVoice(Clip, 0.8f, loop: true);
            Assert.True(waiting.isPlaying);

            waiting.SetVolume(0.3f);
            // A sting told to stop looping before its clip is ready starts as a single pass.
            waiting.SetLoop(false);
            Assert.False(waiting.loop);
            waiting.Pause();
            Assert.False(waiting.isPlaying);
            Assert.Equal(0.3f, waiting.volume);

            // A new RecordingVoice is not paused, so the pause seen after Start can only have come
            // from the waiting voice.
            var real = new RecordingVoice();
            waiting.Start(real);
            Assert.True(real.paused);
            waiting.SetLoop(true);
            Assert.True(real.loop);
            Assert.False(waiting.isPlaying);

            waiting.Resume();
            Assert.True(waiting.isPlaying);
            waiting.Stop();
            Assert.True(real.stopped);
            Assert.False(waiting.isPlaying);
        }

        [Fact]
        public void AVoiceStoppedWhileWaitingReportsStopped()
        {
            var waiting = new WaitingVoice(Clip, 1f, loop: false);

            // Start is never called here, so the waiting voice has to answer from its own state.
            waiting.Stop();

            Assert.True(waiting.stopped);
            Assert.False(waiting.isPlaying);
        }
    }
}
