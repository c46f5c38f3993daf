// Plays clips through the audio device: one main voice (a new Play cuts the old one) plus one-shots; stops when no longer live.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed partial class AudioSource : Behaviour
    {
        public AudioClip? clip;
        /// Plays the clip whenever the source becomes live (scene start, activation, enabling).
        public bool playOnAwake = true;

        float volumeValue = 1f;
        bool muteValue;
        bool loopValue;
        [NonSerialized] IAudioVoice? voice;
        [NonSerialized] bool paused;
        [NonSerialized] List<(IAudioVoice voice, float scale)>? oneShots;

        /// 0 to 1; applies at once to what is playing.
        public float volume
        {
            get => volumeValue;
            set
            {
                volumeValue = Math.Clamp(value, 0f, 1f);
                ApplyVolume();
            }
        }

        /// Applies at once to what is playing: switched off, the pass under way is the last.
        public bool loop
        {
            get => loopValue;
            set
            {
                loopValue = value;
                voice?.SetLoop(value);
            }
        }

        public bool mute
        {
            get => muteValue;
            set
            {
                muteValue = value;
                ApplyVolume();
            }
        }

        /// The main clip is playing (not paused, not ended); one-shots do not count.
        public bool isPlaying => voice != null && voice.isPlaying;

        float audibleVolume => muteValue ? 0f : volumeValue;

        /// Starts the clip from its beginning, cutting what this source was playing; resumes it when paused.
        /// Does nothing while the source is not live.
        public void Play()
        {
            if (!isLive) return;
            if (paused && voice != null)
            {
                paused = false;
                voice.Resume();
                return;
            }
            StopMain();
            if (clip != null) voice = AudioSystem.device.Play(clip, audibleVolume, loopValue);
        }

        /// Ends the main clip and every one-shot.
        public void Stop()
        {
            StopMain();
            if (oneShots == null) return;
            foreach ((IAudioVoice v, _) in oneShots)
            {
                v.Stop();
                AudioSystem.device.Release(v);
            }
            oneShots.Clear();
        }

        public void Pause()
        {
            if (voice == null || paused) return;
            paused = true;
            voice.Pause();
        }

        public void UnPause()
        {
            if (!paused) return;
            paused = false;
            voice?.Resume();
        }

        /// Plays another clip over whatever is playing, at volume × volumeScale; Play does not cut it.
        public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
        {
            if (!isLive || oneShot == null) return;
            oneShots ??= new List<(IAudioVoice, float)>();
            // The ones that ended go back to the device, which may play the new one on one of them.
            int kept = 0;
            for (int i = 0; i < oneShots.Count; i++)
            {
                if (oneShots[i].voice.isPlaying) oneShots[kept++] = oneShots[i];
                else AudioSystem.device.Release(oneShots[i].voice);
            }
            oneShots.RemoveRange(kept, oneShots.Count - kept);
            float scale = Math.Max(volumeScale, 0f);
            oneShots.Add((AudioSystem.device.Play(oneShot, Math.Min(audibleVolume * scale, 1f), false), scale));
        }

        void StopMain()
        {
            if (voice != null)
            {
                voice.Stop();
                AudioSystem.device.Release(voice);
            }
            voice = null;
            paused = false;
        }

        void ApplyVolume()
        {
            float v = audibleVolume;
            voice?.SetVolume(v);
            if (oneShots == null) return;
            foreach ((IAudioVoice o, float scale) in oneShots) o.SetVolume(Math.Min(v * scale, 1f));
        }

        internal override void OnLiveChanged(bool live)
        {
            if (!live) Stop();
            else if (playOnAwake && clip != null) Play();
        }
    }
}
