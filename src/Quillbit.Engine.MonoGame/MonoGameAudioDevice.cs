// The engine's audio device on MonoGame sound effects: each clip becomes a sound once, each Play a new instance.
// A clip not yet rendered is rendered in the background and starts on the first frame after it is ready.
using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;

namespace Quillbit.Engine.MonoGame
{
    sealed class MonoGameAudioDevice : IAudioDevice
    {
        readonly ConditionalWeakTable<AudioClip, MonoGameSound> sounds = new();
        readonly List<MonoGameVoice> voices = new();
        readonly List<WaitingVoice> waiting = new();

        /// The device, or null (after one log line) when the machine has no audio output.
        public static MonoGameAudioDevice? TryOpen()
        {
            try
            {
                // A silent sample makes MonoGame open the output now rather than at the first sound.
                using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
                return new MonoGameAudioDevice();
            }
            catch (NoAudioHardwareException e)
            {
                Debug.LogWarning($"No audio device ({e.Message}); running muted.");
                return null;
            }
        }

        public IAudioVoice Play(AudioClip clip, float volume, bool loop)
        {
            ReleaseFinished();
            if (clip.isReady) return Start(clip, volume, loop);
            clip.RenderInBackground();
            var waitingVoice = new WaitingVoice(clip, volume, loop);
            waiting.Add(waitingVoice);
            return waitingVoice;
        }

        /// Once a frame: starts the waiting voices whose clips are ready.
        public void Update()
        {
            for (int i = waiting.Count - 1; i >= 0; i--)
            {
                WaitingVoice w = waiting[i];
                if (!w.stopped && !w.clip.isReady) continue;
                waiting.RemoveAt(i);
                if (!w.stopped) w.Start(Start(w.clip, w.volume, w.loop));
            }
        }

        MonoGameVoice Start(AudioClip clip, float volume, bool loop)
        {
            var voice = new MonoGameVoice(sounds.GetValue(clip, c => new MonoGameSound(c)), volume, loop);
            voices.Add(voice);
            return voice;
        }

        // Instances hold an output source each until disposed; ended ones are given back here.
        void ReleaseFinished()
        {
            for (int i = voices.Count - 1; i >= 0; i--)
                if (voices[i].TryRelease()) voices.RemoveAt(i);
        }
    }
}
