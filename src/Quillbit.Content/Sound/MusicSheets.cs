// The game's looping music, written bar by bar: the menu, one battle theme per stage, the win and the loss.
namespace Quillbit.Content
{
    /// <summary>
    /// Holds the looping music as text sheets, which GameSounds turns into clips: it takes each
    /// track's length when it is first used and renders the notes when the samples are first
    /// needed. A track sets a tempo and layers parts, each with an instrument or the drum kit. In a
    /// sheet a note name starts a note, a dash holds it, a dot rests, a plus joins chord notes and
    /// a bar line marks four beats. Parts count steps at their own rate, so a bar has 4, 8 or 16
    /// steps, and their lengths must agree in bars, not in steps.
    /// </summary>
    public static class MusicSheets
    {
        /// <summary>
        /// GameSounds finds tracks by name, so names must be unique here and among the effects. The
        /// battle themes are tied to GameSounds.BattleTracks: with three, stage index 3 wraps to 0
        /// and plays bgm_battle_1 again. A fourth theme needs the name BattleName(3), a line here
        /// and a BattleTracks of 4; raising the count alone makes Clip throw for the missing name.
        /// This code runs while GameSounds is still initialising its static fields, which works
        /// because BattleName and the name constants read none of them.
        /// </summary>
        public static IEnumerable<Track> All()
        {
            yield return Menu();
            yield return SunnyMeadow();
            yield return DuskDunes();
            yield return FrostPeaks();
            yield return Win();
            yield return Loss();
        }

        // F major, unhurried: F Dm Bb C | F Am Bb C.
        static Track Menu() => new Track
        {
            name = GameSounds.MenuName, bpm = 100f, levelDb = -21f,
            parts = new[]
            {
                new Part
                {
                    // Eight steps fill a four-beat bar, so a part that sets no stepsPerBeat runs
                    // at two steps a beat, 0.3 s each at 100 bpm. The melody lasts eight bars,
                    // 19.2 s, and the two-bar drum sheet goes into that four times. The two rests
                    // at the end give the lead's 0.14 s release room to die away before the loop
                    // restarts. In the last bar the Bb3 of the broken chord and the E2 of the bass
                    // lead back to the opening F, so keep them if that bar is rewritten.
                    instrument = Instruments.SoftLead, volume = 0.8f, sheet = @"
                    A4 - - C5 F5 - E5 -  | D5 - - C5 A4 - - -  | Bb4 - - D5 F5 - G5 F5 | E5 - - D5 C5 - - - |
                    A4 - - C5 F5 - A5 -  | G5 - - F5 E5 - C5 -  | D5 - F5 - Bb4 - D5 C5 | C5 - - - - - . .   |",
                },
                new Part
                {
                    instrument = Instruments.Pluck, volume = 0.35f, sheet = @"
                    F3 A3 C4 A3 F3 A3 C4 A3 | D3 F3 A3 F3 D3 F3 A3 F3 | Bb2 D3 F3 D3 Bb2 D3 F3 D3 | C3 E3 G3 E3 C3 E3 G3 E3 |
                    F3 A3 C4 A3 F3 A3 C4 A3 | A2 C3 E3 C3 A2 C3 E3 C3 | Bb2 D3 F3 D3 Bb2 D3 F3 D3 | C3 E3 G3 E3 C3 E3 G3 Bb3 |",
                },
                new Part
                {
                    instrument = Instruments.Bass, volume = 0.9f, sheet = @"
                    F2 - - - C3 - - - | D3 - - - A2 - - - | Bb2 - - - F2 - - - | C3 - - - G2 - - - |
                    F2 - - - C3 - - - | A2 - - - E2 - - - | Bb2 - - - F2 - - - | C3 - - - G2 - E2 - |",
                },
                new Part
                {
                    kit = Instruments.Kit, stepsPerBeat = 4, volume = 0.45f,
                    sheet = "k . h . . . h . s . h . . . h . | k . h . . . h k s . h . . . o . |",
                },
            },
        };

        // Stage 1, G major and bright: G D Em C | G D C D, then Em C G D | Em C Am D.
        static Track SunnyMeadow() => new Track
        {
            name = GameSounds.BattleName(0), bpm = 144f,
            parts = new[]
            {
                new Part
                {
                    // Sixteen bars at 144 bpm last about 26.7 s. The melody, chords and bass are
                    // written out in full, while the drums have four bars, which fit four times,
                    // with a snare fill closing each group of four. The chord part has one step a
                    // beat, so a bar there is one chord and three dashes; its instrument plays the
                    // three notes in turn at 20 a second, about eleven rounds in a bar of 1.67 s.
                    // When adding bars, extend all three long parts together and in multiples of
                    // four to keep the fill at the end of a group.
                    instrument = Instruments.Lead, volume = 0.7f, sheet = @"
                    D5 - B4 - G4 - B4 D5  | F#5 - E5 - D5 - A4 -  | G5 - F#5 - E5 - B4 -  | C5 - E5 - G5 - E5 -   |
                    D5 - B4 - G4 - B4 D5  | A5 - F#5 - D5 - F#5 A5 | G5 - E5 - C5 - E5 G5 | F#5 - - - A5 - - -    |
                    B5 - - A5 G5 - E5 -   | G5 - - F#5 E5 - C5 -  | D5 - - E5 D5 B4 G4 B4 | A4 - - - F#4 A4 D5 -  |
                    E5 - G5 - B5 - A5 G5  | E5 - G5 - C6 - B5 A5  | C6 - B5 - A5 - E5 -   | F#5 - - - D5 - . .    |",
                },
                new Part
                {
                    instrument = Instruments.Arpeggio, stepsPerBeat = 1, volume = 0.3f, sheet = @"
                    G3+B3+D4 - - - | D3+F#3+A3 - - - | E3+G3+B3 - - - | C3+E3+G3 - - - |
                    G3+B3+D4 - - - | D3+F#3+A3 - - - | C3+E3+G3 - - - | D3+F#3+A3 - - - |
                    E3+G3+B3 - - - | C3+E3+G3 - - - | G3+B3+D4 - - - | D3+F#3+A3 - - - |
                    E3+G3+B3 - - - | C3+E3+G3 - - - | A3+C4+E4 - - - | D3+F#3+A3 - - - |",
                },
                new Part
                {
                    instrument = Instruments.PulseBass, volume = 0.8f, articulation = 0.7f, sheet = @"
                    G2 G3 G2 G3 G2 G3 G2 G3 | D2 D3 D2 D3 D2 D3 D2 D3 | E2 E3 E2 E3 E2 E3 E2 E3 | C2 C3 C2 C3 C2 C3 C2 C3 |
                    G2 G3 G2 G3 G2 G3 G2 G3 | D2 D3 D2 D3 D2 D3 D2 D3 | C2 C3 C2 C3 C2 C3 C2 C3 | D2 D3 D2 D3 D2 D3 D2 D3 |
                    E2 E3 E2 E3 E2 E3 E2 E3 | C2 C3 C2 C3 C2 C3 C2 C3 | G2 G3 G2 G3 G2 G3 G2 G3 | D2 D3 D2 D3 D2 D3 D2 D3 |
                    E2 E3 E2 E3 E2 E3 E2 E3 | C2 C3 C2 C3 C2 C3 C2 C3 | A2 A3 A2 A3 A2 A3 A2 A3 | D2 D3 D2 D3 D2 D3 D2 D3 |",
                },
                new Part
                {
                    kit = Instruments.Kit, stepsPerBeat = 4, volume = 0.7f, sheet = @"
                    k . h . s . h . k . k . s . h h | k . h . s . h . k . k . s . h . |
                    k . h . s . h . k . k . s . h h | k . h . s . s . k . s . s s s s |",
                },
            },
        };

        // Stage 2, D with a flat second (the desert's Phrygian dominant): D Eb D D | Gm Eb D D | Cm Gm Cm Eb.
        static Track DuskDunes() => new Track
        {
            name = GameSounds.BattleName(1), bpm = 132f,
            parts = new[]
            {
                new Part
                {
                    // This theme has twelve bars, about 21.8 s at 132 bpm, so a drum sheet fits
                    // evenly at two bars, as here, or at three, four or six, but not at eight.
                    // Flats are written with a small b, as in Eb5, beside sharps such as F#5; the
                    // step from Eb to F# gives the scale its colour. The melody has no rest at the
                    // end: it holds Eb5 over the Eb chord, a semitone above the D5 and D chord
                    // that open the loop, so the restart resolves it.
                    instrument = Instruments.Reed, volume = 0.75f, sheet = @"
                    D5 - Eb5 - F#5 - G5 -  | G5 - F#5 G5 Eb5 - - - | D5 - F#5 - A5 - Bb5 A5 | G5 F#5 Eb5 F#5 D5 - - - |
                    G5 - Bb5 - D6 - C6 Bb5 | Bb5 - G5 - Eb5 - G5 - | F#5 - G5 - A5 - Bb5 A5 | G5 F#5 Eb5 - D5 - - -   |
                    C5 - Eb5 - G5 - F#5 G5 | Bb5 - A5 - G5 - D5 -  | C5 - Eb5 - G5 - Bb5 A5 | G5 - F#5 - Eb5 - - -    |",
                },
                new Part
                {
                    instrument = Instruments.Arpeggio, stepsPerBeat = 1, volume = 0.28f, sheet = @"
                    D3+F#3+A3 - - - | Eb3+G3+Bb3 - - - | D3+F#3+A3 - - - | D3+F#3+A3 - - - |
                    G3+Bb3+D4 - - - | Eb3+G3+Bb3 - - - | D3+F#3+A3 - - - | D3+F#3+A3 - - - |
                    C3+Eb3+G3 - - - | G3+Bb3+D4 - - -  | C3+Eb3+G3 - - - | Eb3+G3+Bb3 - - - |",
                },
                new Part
                {
                    instrument = Instruments.Bass, volume = 1f, sheet = @"
                    D2 - . D2 A2 - . D2     | Eb2 - . Eb2 Bb2 - . Eb2 | D2 - . D2 A2 - . D2 | D2 - . D2 A2 - D3 - |
                    G2 - . G2 D3 - . G2     | Eb2 - . Eb2 Bb2 - . Eb2 | D2 - . D2 A2 - . D2 | D2 - . D2 A2 - D3 - |
                    C2 - . C2 G2 - . C2     | G2 - . G2 D3 - . G2     | C2 - . C2 G2 - . C2 | Eb2 - . Eb2 Bb2 - . Eb2 |",
                },
                new Part
                {
                    kit = Instruments.Kit, stepsPerBeat = 4, volume = 0.65f, sheet = @"
                    k . . k s . h . k . s . h . h . | k . . k s . h . k . s . s . o . |",
                },
            },
        };

        // Stage 3, E minor and fast, with a major B pulling home: Em C D B | Em C Am B, then C D Bm Em | C D B B.
        static Track FrostPeaks() => new Track
        {
            name = GameSounds.BattleName(2), bpm = 160f,
            parts = new[]
            {
                new Part
                {
                    // Sixteen bars at 160 bpm last 24 s, with a four-bar drum sheet that fits four
                    // times. Watch the third of the B chords: it is D# in bars 4, 8, 15 and 16,
                    // but D natural in bar 11, where the chord is minor. The bass plays only B
                    // there, so the lead and the chord part have to agree with each other. After
                    // two rests, the closing B4 and D#5 are a pickup into the E5 that starts the
                    // loop.
                    instrument = Instruments.Lead, volume = 0.7f, sheet = @"
                    E5 - B4 - E5 F#5 G5 -  | E5 - C5 - E5 G5 A5 -  | F#5 - D5 - F#5 A5 B5 - | A5 - F#5 - D#5 - B4 -   |
                    E5 - G5 - B5 - A5 G5   | G5 - E5 - C6 - B5 A5  | A5 - C6 - E6 - D6 C6   | B5 - - - F#5 - D#5 -    |
                    G5 - - - E5 - G5 -     | A5 - - - F#5 - A5 -   | B5 - A5 - F#5 - D5 -   | E5 - G5 - B5 - - -      |
                    C6 - B5 - G5 - E5 -    | D6 - C6 - A5 - F#5 -  | D#6 - B5 - F#5 - D#5 - | B4 - - - . . B4 D#5     |",
                },
                new Part
                {
                    instrument = Instruments.Arpeggio, stepsPerBeat = 1, volume = 0.3f, sheet = @"
                    E4+G4+B4 - - - | C4+E4+G4 - - - | D4+F#4+A4 - - - | B3+D#4+F#4 - - - |
                    E4+G4+B4 - - - | C4+E4+G4 - - - | A3+C4+E4 - - -  | B3+D#4+F#4 - - - |
                    C4+E4+G4 - - - | D4+F#4+A4 - - - | B3+D4+F#4 - - - | E4+G4+B4 - - -  |
                    C4+E4+G4 - - - | D4+F#4+A4 - - - | B3+D#4+F#4 - - - | B3+D#4+F#4 - - - |",
                },
                new Part
                {
                    instrument = Instruments.PulseBass, volume = 0.8f, articulation = 0.7f, sheet = @"
                    E2 E2 E3 E2 E2 E3 E2 E3 | C2 C2 C3 C2 C2 C3 C2 C3 | D2 D2 D3 D2 D2 D3 D2 D3 | B1 B1 B2 B1 B1 B2 B1 B2 |
                    E2 E2 E3 E2 E2 E3 E2 E3 | C2 C2 C3 C2 C2 C3 C2 C3 | A1 A1 A2 A1 A1 A2 A1 A2 | B1 B1 B2 B1 B1 B2 B1 B2 |
                    C2 C2 C3 C2 C2 C3 C2 C3 | D2 D2 D3 D2 D2 D3 D2 D3 | B1 B1 B2 B1 B1 B2 B1 B2 | E2 E2 E3 E2 E2 E3 E2 E3 |
                    C2 C2 C3 C2 C2 C3 C2 C3 | D2 D2 D3 D2 D2 D3 D2 D3 | B1 B1 B2 B1 B1 B2 B1 B2 | B1 B1 B2 B1 B1 B2 B1 B2 |",
                },
                new Part
                {
                    kit = Instruments.Kit, stepsPerBeat = 4, volume = 0.7f, sheet = @"
                    k . h k s . h . k k h . s . h h | k . h k s . h . k k h . s . o . |
                    k . h k s . h . k k h . s . h h | k . s k s . s . k k s . s s s s |",
                },
            },
        };

        // C major, cheerful: C F C G | C F G G.
        static Track Win() => new Track
        {
            name = GameSounds.WinName, bpm = 120f,
            parts = new[]
            {
                new Part
                {
                    // Eight bars at 120 bpm last 16 s, and the two-bar drum sheet fits four times.
                    // The final chord has F4 in place of the D4 used a bar earlier; with the bass
                    // ending on B2 and the melody on B4, it pulls back to the C that opens the
                    // loop.
                    instrument = Instruments.Lead, volume = 0.7f, sheet = @"
                    C5 - E5 - G5 - E5 G5 | A5 - - G5 F5 - A5 - | G5 - E5 - C5 - E5 G5 | D5 - - - B4 - G4 - |
                    E5 - G5 - C6 - G5 E5 | F5 - A5 - C6 - A5 F5 | G5 - B5 - D6 - B5 G5 | F5 - - - D5 - B4 - |",
                },
                new Part
                {
                    instrument = Instruments.Arpeggio, stepsPerBeat = 1, volume = 0.3f, sheet = @"
                    C4+E4+G4 - - - | F3+A3+C4 - - - | C4+E4+G4 - - - | G3+B3+D4 - - - |
                    C4+E4+G4 - - - | F3+A3+C4 - - - | G3+B3+D4 - - - | G3+B3+F4 - - - |",
                },
                new Part
                {
                    instrument = Instruments.Bass, volume = 0.9f, sheet = @"
                    C3 . C3 . G2 . G2 . | F2 . F2 . C3 . C3 . | C3 . C3 . G2 . G2 . | G2 . G2 . D3 . B2 . |
                    C3 . C3 . G2 . G2 . | F2 . F2 . C3 . C3 . | G2 . G2 . D3 . D3 . | G2 . G2 . D3 . B2 . |",
                },
                new Part
                {
                    kit = Instruments.Kit, stepsPerBeat = 4, volume = 0.55f,
                    sheet = "k . h . s . h . k . h . s . h h | k . h . s . h . k . h . s . s s |",
                },
            },
        };

        // A minor, slow and quiet: Am F Dm E.
        static Track Loss() => new Track
        {
            name = GameSounds.LossName, bpm = 76f, levelDb = -22f,
            parts = new[]
            {
                new Part
                {
                    // Four bars at 76 bpm last about 12.6 s, with no drums. A step of the broken
                    // chords is about 0.395 s, longer than the 0.353 s their pluck takes to fade,
                    // so the notes can die away separately; a faster tempo would start to cut them
                    // off. The bass counts one step a beat, so its four steps match eight in the
                    // other parts. The G# in the last bar leads back to the opening A minor.
                    instrument = Instruments.Whistle, volume = 0.8f, sheet = @"
                    E5 - - - C5 - A4 - | F5 - - - E5 - C5 - | D5 - - F5 E5 - D5 - | B4 - - - G#4 - - - |",
                },
                new Part
                {
                    instrument = Instruments.Pluck, volume = 0.3f, sheet = @"
                    A3 C4 E4 C4 A3 C4 E4 C4 | F3 A3 C4 A3 F3 A3 C4 A3 | D3 F3 A3 F3 D3 F3 A3 F3 | E3 G#3 B3 G#3 E3 G#3 B3 G#3 |",
                },
                new Part
                {
                    instrument = Instruments.Bass, stepsPerBeat = 1, volume = 0.8f,
                    sheet = "A2 - - - | F2 - - - | D2 - - - | E2 - - - |",
                },
            },
        };
    }
}
