/*
 * Stands in for an audio output in tests by turning each Play into a Voice that stores the latest
 * settings sent to it and stays in the list, in starting order, even after it is stopped.
 */
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    /// Keeps every voice it starts, so tests can see what was cut, paused and at what volume.
    public sealed class RecordingAudioDevice : IAudioDevice
    {
        public sealed class Voice : IAudioVoice
        {
            public AudioClip clip = null!;
            public float volume;
            public bool loop, paused, stopped;
            /// <summary>
            /// No clock runs here, so a voice does not end by itself. Since stopped is not cleared
            /// again, a Resume after Stop leaves this false.
            /// </summary>
            public bool isPlaying => !stopped && !paused;
            public void SetVolume(float volume) => this.volume = volume;
            public void SetLoop(bool loop) => this.loop = loop;
            public void Pause() => paused = true;
            public void Resume() => paused = false;
            public void Stop() => stopped = true;
        }

        public readonly List<Voice> voices = new();

        public IAudioVoice Play(AudioClip clip, float volume, bool loop)
        {
            var v = new Voice { clip = clip, volume = volume, loop = loop };
            voices.Add(v);
            return v;
        }
    }
}
