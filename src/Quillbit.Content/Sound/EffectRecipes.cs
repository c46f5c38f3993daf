// The game's sound effects, each a few tones or a short phrase; levels keep frequent sounds below rare, big ones.
namespace Quillbit.Content
{
    /// <summary>
    /// Describes sounds as data: each private method names an effect, gives its length in seconds
    /// and its level, then layers tones or phrases on it by chained calls. Tones place an
    /// instrument at a pitch, a start and a length; phrases step through a line of notes at a fixed
    /// time per step. Callers reach the recipes through All alone. Layers have to fit the effect's
    /// length, so a longer note or an added step may need a longer effect as well.
    /// </summary>
    public static class EffectRecipes
    {
        /// <summary>
        /// Given as the pitch of noise that should run at the full sample rate; Hit, Explosion and
        /// Death pass lower pitches for coarser noise. As a const it needs SampleRate.Hz to be a
        /// compile-time constant too.
        /// </summary>
        const float White = SampleRate.Hz;

        /// <summary>
        /// An iterator: nothing is built until a caller enumerates it, and each new enumeration
        /// builds the effects again. A new recipe is not delivered until it has its own yield here.
        /// </summary>
        public static IEnumerable<SoundEffect> All()
        {
            yield return Shot();
            yield return Laser();
            yield return ShortLaser();
            yield return Slash();
            yield return Hit();
            yield return Explosion();
            yield return Flap();
            yield return LevelUp();
            yield return CardPick();
            yield return Click();
            yield return Death();
            yield return WinSting();
            yield return LoseSting();
            yield return BossApproach();
            yield return LowHitPoints();
            yield return CardWaiting();
        }

        /// <summary>
        /// A falling square carries the shot, and a noise tick of 0.02 s sharpens its start. Both
        /// end inside the 0.09 s.
        /// </summary>
        static SoundEffect Shot() => new SoundEffect(GameSounds.ShotName, 0.09f, -16f)
            .Tone(new Instrument
            {
                wave = Waveform.Square, duty = 0.25f, sweep = -12f, sweepSeconds = 0.07f,
                cutoff = 7000f, cutoffEnd = 2500f, envelope = Envelope.Pluck(0.001f, 0.075f),
            }, 1100f, 0f, 0.08f)
            .Tone(new Instrument { wave = Waveform.Noise, volume = 0.3f, envelope = Envelope.Pluck(0.001f, 0.015f) }, White, 0f, 0.02f);

        static SoundEffect Laser()
        {
            var beam = new Instrument
            {
                wave = Waveform.Saw, sweep = -30f, sweepSeconds = 0.3f,
                cutoff = 9000f, cutoffEnd = 1200f, envelope = Envelope.Pluck(0.002f, 0.32f),
            };
            // Tuned 12 Hz above the beam and swept alike, so the two beat against each other,
            // about 12 times a second at first.
            var edge = new Instrument
            {
                wave = Waveform.Square, volume = 0.5f, sweep = -30f, sweepSeconds = 0.3f,
                cutoff = 6000f, cutoffEnd = 900f, envelope = Envelope.Pluck(0.002f, 0.32f),
            };
            return new SoundEffect(GameSounds.LaserName, 0.36f, -16f)
                .Tone(beam, 1800f, 0f, 0.34f)
                .Tone(edge, 1812f, 0f, 0.34f);
        }

        /// <summary>
        /// The 38 Hz vibrato fits about five wobbles into 0.13 s, heard as a buzz rather than as a
        /// tune.
        /// </summary>
        static SoundEffect ShortLaser() => new SoundEffect(GameSounds.ShortLaserName, 0.14f, -16f)
            .Tone(new Instrument
            {
                wave = Waveform.Square, duty = 0.125f, sweep = -14f, sweepSeconds = 0.1f, cutoff = 8000f,
                vibratoSemitones = 1.5f, vibratoHz = 38f, envelope = Envelope.Pluck(0.001f, 0.12f),
            }, 2400f, 0f, 0.13f);

        /// <summary>
        /// The noise filter opens from 1500 to 6500 here, while most noise in these recipes
        /// darkens; that makes a swish instead of a burst.
        /// </summary>
        static SoundEffect Slash() => new SoundEffect(GameSounds.SlashName, 0.22f, -15f)
            .Tone(new Instrument
            {
                wave = Waveform.Noise, cutoff = 1500f, cutoffEnd = 6500f,
                envelope = new Envelope(0.025f, 0.17f, 0f, 0.01f),
            }, White, 0f, 0.2f)
            .Tone(new Instrument
            {
                wave = Waveform.Triangle, volume = 0.25f, sweep = -12f, sweepSeconds = 0.15f,
                envelope = Envelope.Pluck(0.01f, 0.15f),
            }, 900f, 0f, 0.16f);

        static SoundEffect Hit() => new SoundEffect(GameSounds.HitName, 0.1f, -16f)
            .Tone(new Instrument
            {
                wave = Waveform.Noise, cutoff = 5000f, cutoffEnd = 800f, envelope = Envelope.Pluck(0.001f, 0.06f),
            }, 8000f, 0f, 0.07f)
            .Tone(new Instrument
            {
                wave = Waveform.Square, volume = 0.7f, sweep = -12f, sweepSeconds = 0.06f, cutoff = 3000f,
                envelope = Envelope.Pluck(0.001f, 0.07f),
            }, 220f, 0f, 0.08f);

        /// <summary>
        /// Three layers: noise that darkens, a low rumble beneath it, and a falling sine thump that
        /// stops at 0.6 s while the noise runs to 0.88 s. Its level, −10, is the highest of all the
        /// effects.
        /// </summary>
        static SoundEffect Explosion() => new SoundEffect(GameSounds.ExplosionName, 0.9f, -10f)
            .Tone(new Instrument
            {
                wave = Waveform.Noise, cutoff = 4000f, cutoffEnd = 150f, envelope = Envelope.Pluck(0.002f, 0.85f),
            }, 6000f, 0f, 0.88f)
            .Tone(new Instrument
            {
                wave = Waveform.Noise, volume = 0.6f, cutoff = 600f, envelope = Envelope.Pluck(0.005f, 0.8f),
            }, 800f, 0f, 0.88f)
            .Tone(new Instrument
            {
                wave = Waveform.Sine, volume = 0.9f, sweep = -24f, sweepSeconds = 0.4f, envelope = Envelope.Pluck(0.002f, 0.5f),
            }, 110f, 0f, 0.6f);

        /// <summary>
        /// Has the lowest level, −19, and the only upward pitch sweep.
        /// </summary>
        static SoundEffect Flap() => new SoundEffect(GameSounds.FlapName, 0.12f, -19f)
            .Tone(new Instrument
            {
                wave = Waveform.Noise, cutoff = 900f, cutoffEnd = 2200f, envelope = new Envelope(0.015f, 0.09f, 0f, 0.01f),
            }, White, 0f, 0.11f)
            .Tone(new Instrument
            {
                wave = Waveform.Triangle, volume = 0.3f, sweep = 7f, sweepSeconds = 0.05f, envelope = Envelope.Pluck(0.003f, 0.06f),
            }, 330f, 0f, 0.07f);

        static SoundEffect LevelUp()
        {
            var bright = new Instrument
            {
                wave = Waveform.Square, duty = 0.25f, cutoff = 6000f, envelope = new Envelope(0.003f, 0.1f, 0.5f, 0.12f),
            };
            var under = new Instrument { wave = Waveform.Triangle, volume = 0.6f, envelope = new Envelope(0.003f, 0.1f, 0.6f, 0.12f) };
            // Nine steps of 0.055 s take 0.495 s, which leaves the last note room to fade before
            // 0.62 s. The second line is the first an octave lower; keep their steps equal in
            // number so that they stay together.
            return new SoundEffect(GameSounds.LevelUpName, 0.62f, -12f)
                .Phrase(bright, "G4 C5 E5 G5 C6 - - - -", 0.055f)
                .Phrase(under, "G3 C4 E4 G4 C5 - - - -", 0.055f);
        }

        static SoundEffect CardPick()
        {
            var bell = new Instrument { wave = Waveform.Sine, envelope = Envelope.Pluck(0.002f, 0.2f) };
            // Plays an octave above the bell at a quarter volume, so it colours the note without
            // being heard as a second one.
            var shine = new Instrument { wave = Waveform.Square, duty = 0.125f, volume = 0.25f, cutoff = 5000f, envelope = Envelope.Pluck(0.002f, 0.12f) };
            return new SoundEffect(GameSounds.CardPickName, 0.3f, -13f)
                .Phrase(bell, "G5 C6 - -", 0.06f)
                .Phrase(shine, "G6 C7 - -", 0.06f);
        }

        /// <summary>
        /// The sine is at half the square's pitch, an octave below, and gives the short tick some
        /// body.
        /// </summary>
        static SoundEffect Click() => new SoundEffect(GameSounds.ClickName, 0.05f, -17f)
            .Tone(new Instrument { wave = Waveform.Square, cutoff = 6000f, envelope = Envelope.Pluck(0.001f, 0.03f) }, 1500f, 0f, 0.035f)
            .Tone(new Instrument { wave = Waveform.Sine, volume = 0.6f, envelope = Envelope.Pluck(0.001f, 0.04f) }, 750f, 0f, 0.045f);

        /// <summary>
        /// The noise ends at 0.3 s, and the falling, wobbling square goes on alone to 0.78 s.
        /// </summary>
        static SoundEffect Death() => new SoundEffect(GameSounds.DeathName, 0.8f, -12f)
            .Tone(new Instrument
            {
                wave = Waveform.Square, sweep = -36f, sweepSeconds = 0.7f, cutoff = 5000f, cutoffEnd = 600f,
                vibratoSemitones = 0.8f, vibratoHz = 9f, envelope = new Envelope(0.003f, 0.75f, 0f, 0.02f),
            }, 660f, 0f, 0.78f)
            .Tone(new Instrument { wave = Waveform.Noise, volume = 0.4f, envelope = Envelope.Pluck(0.002f, 0.3f) }, 3000f, 0f, 0.3f);

        static SoundEffect WinSting()
        {
            var fanfare = new Instrument
            {
                wave = Waveform.Square, duty = 0.25f, cutoff = 5500f, envelope = new Envelope(0.004f, 0.12f, 0.6f, 0.15f),
                vibratoSemitones = 0.15f, vibratoDelay = 0.15f,
            };
            // Both lines have eleven steps, 0.825 s in all, so they end together. Instruments.Bass
            // also plays in BossApproach and LoseSting, so a change to it is heard in all three.
            return new SoundEffect(GameSounds.WinStingName, 1f, -12f)
                .Phrase(fanfare, "G4 C5 E5 G5 - C6 - - - - -", 0.075f)
                .Phrase(Instruments.Bass, "C4 . E4 . G4 . C4 - - - -", 0.075f);
        }

        // A two-tone horn, low and slow, unlike any shot or hit.
        static SoundEffect BossApproach()
        {
            var horn = new Instrument
            {
                wave = Waveform.Saw, cutoff = 2200f, envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.08f),
                vibratoSemitones = 0.3f, vibratoHz = 5f,
            };
            // Thirteen steps of 0.1 s fill the 1.3 s exactly, so an added step needs a longer
            // effect. The bass doubles the horn an octave lower.
            return new SoundEffect(GameSounds.BossApproachName, 1.3f, -12f)
                .Phrase(horn, "A3 - - E3 - - A3 - - E3 - - -", 0.1f)
                .Phrase(Instruments.Bass, "A2 - - E2 - - A2 - - E2 - - -", 0.1f);
        }

        // A heartbeat: two soft thumps.
        static SoundEffect LowHitPoints() => new SoundEffect(GameSounds.LowHitPointsName, 0.45f, -14f)
            .Tone(new Instrument { wave = Waveform.Sine, sweep = -5f, sweepSeconds = 0.1f, envelope = Envelope.Pluck(0.004f, 0.12f) }, 110f, 0f, 0.13f)
            .Tone(new Instrument { wave = Waveform.Sine, volume = 0.8f, sweep = -5f, sweepSeconds = 0.1f, envelope = Envelope.Pluck(0.004f, 0.12f) }, 98f, 0.2f, 0.13f);

        // A quiet chime that asks for a pick.
        static SoundEffect CardWaiting()
        {
            var bell = new Instrument { wave = Waveform.Sine, envelope = Envelope.Pluck(0.003f, 0.3f) };
            // E6 sounds at once and C6 two steps later, at 0.16 s; the six steps take 0.48 of the
            // 0.5 s.
            return new SoundEffect(GameSounds.CardWaitingName, 0.5f, -18f)
                .Phrase(bell, "E6 - C6 - - -", 0.08f);
        }

        static SoundEffect LoseSting()
        {
            var droop = new Instrument
            {
                wave = Waveform.Square, duty = 0.5f, cutoff = 1800f, envelope = new Envelope(0.01f, 0.2f, 0.7f, 0.1f),
                vibratoSemitones = 0.4f, vibratoHz = 6f, vibratoDelay = 0.08f,
            };
            // Both lines sink by a semitone every two steps, 0.16 s: G4 to E4 above, C3 to A2
            // below. Eleven steps take 0.88 s, which leaves 0.12 s for the last notes to fade.
            return new SoundEffect(GameSounds.LoseStingName, 1f, -13f)
                .Phrase(droop, "G4 - F#4 - F4 - E4 - - - -", 0.08f)
                .Phrase(Instruments.Bass, "C3 - B2 - Bb2 - A2 - - - -", 0.08f);
        }
    }
}
