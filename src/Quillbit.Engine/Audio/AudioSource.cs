// Plays clips through the audio device: one main voice (a new Play cuts the old one) plus one-shots; stops when no longer live.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed class AudioSource : Behaviour
    {
        public AudioClip clip;
        public bool loop;
        /// Plays the clip whenever the source becomes live (scene start, activation, enabling).
        public bool playOnAwake = true;

        float volumeValue = 1f;
        bool muteValue;
        [NonSerialized] IAudioVoice voice;
        [NonSerialized] bool paused;
        [NonSerialized] List<IAudioVoice> oneShots;

        /// 0 to 1; applies at once to what is playing.
        public float volume
        {
            get => volumeValue;
            set => volumeValue = Math.Clamp(value, 0f, 1f);
        }

        public bool mute
        {
            get => muteValue;
            set => muteValue = value;
        }

        /// The main clip is playing (not paused, not ended); one-shots do not count.
        public bool isPlaying => voice != null && voice.isPlaying;

        public void Play() { }
        public void Stop() { }
        public void Pause() { }
        public void UnPause() { }
        public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f) { }
    }
}
