// A clip turned into a MonoGame sound once, with the PCM it came from, so that a voice can go on from any point of it.
using System;
using Microsoft.Xna.Framework.Audio;

namespace Quillbit.Engine.MonoGame
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Kept beside its clip in a weak table: the sound goes when the clip does.")]
    sealed class MonoGameSound
    {
        public readonly byte[] bytes;
        public readonly int frequency;
        public readonly AudioChannels channels;
        public readonly SoundEffect effect;

        public MonoGameSound(AudioClip clip)
        {
            bytes = new byte[clip.samples.Length * 2];
            Buffer.BlockCopy(clip.samples, 0, bytes, 0, bytes.Length);
            frequency = clip.frequency;
            channels = clip.channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono;
            effect = new SoundEffect(bytes, frequency, channels);
        }

        /// Bytes of one sample frame over every channel.
        public int frameBytes => channels == AudioChannels.Stereo ? 4 : 2;

        public double seconds => bytes.Length / (double)(frameBytes * frequency);

        /// The byte offset of a moment of the clip, on a frame boundary.
        public int Offset(double second)
        {
            long frame = (long)(second * frequency);
            long offset = frame * frameBytes;
            return (int)Math.Clamp(offset, 0, Math.Max(bytes.Length - frameBytes, 0));
        }

        /// The clip from the offset to its end: to play once.
        public SoundEffect Rest(int offset) => new SoundEffect(bytes, offset, bytes.Length - offset, frequency, channels, 0, 0);

        /// The clip turned round to begin at the offset: looped, it sounds as the clip looping on from there.
        public SoundEffect TurnedAt(int offset)
        {
            var turned = new byte[bytes.Length];
            Buffer.BlockCopy(bytes, offset, turned, 0, bytes.Length - offset);
            Buffer.BlockCopy(bytes, 0, turned, bytes.Length - offset, offset);
            return new SoundEffect(turned, frequency, channels);
        }
    }
}
