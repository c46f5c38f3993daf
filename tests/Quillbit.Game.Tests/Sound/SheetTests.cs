/*
 * Checks how written sheets become timed events and how note names become frequencies. Sheet.Read
 * and Sheet.Pitches must both throw FormatException on malformed text rather than skip it.
 */
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class SheetTests
    {
        [Fact]
        public void HoldsLengthenTheNoteBeforeAndRestsEndIt()
        {
            List<SheetEvent> events = Sheet.Read("C4 - . E4+G4 | D4 - - . |", out int steps);

            Assert.Equal(8, steps);
            // Each event is start step, length, token. The hold makes C4 two steps long, the rest
            // uses step 2 without an event, and the bar line takes no step, so D4 starts at 4.
            Assert.Equal(new[] { (0, 2, "C4"), (3, 1, "E4+G4"), (4, 3, "D4") }, events.Select(e => (e.step, e.steps, e.token)));
        }

        [Theory]
        [InlineData("- C4")]             // a hold with nothing to hold
        [InlineData("C4 . - D4")]        // a hold after a rest
        [InlineData("C4 D4 | E4 |")]     // a bar a step short
        public void MisWrittenSheetsAreRefused(string sheet)
        {
            Assert.Throws<FormatException>(() => Sheet.Read(sheet, out _));
        }

        [Theory]
        [InlineData("A4", 440f)]
        [InlineData("C4", 261.626f)]
        [InlineData("F#3", 184.997f)]
        [InlineData("Bb2", 116.541f)]
        [InlineData("A0", 27.5f)]
        [InlineData("C8", 4186.01f)]
        public void NoteNamesGiveEqualTemperedPitches(string note, float hz)
        {
            // The tolerance scales with the pitch: 0.044 Hz at A4, but only 0.00275 Hz at A0.
            Assert.Equal(hz, Pitch.Hz(note), hz * 1e-4f);
        }

        [Theory]
        [InlineData("H4")]
        [InlineData("C")]
        [InlineData("c4")]
        public void WhatIsNoNoteIsRefused(string token)
        {
            Assert.Throws<FormatException>(() => Sheet.Pitches(token));
        }
    }
}
