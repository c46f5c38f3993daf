using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class SequencerTests
    {
        // A slow release on the last note rings past the end of the loop.
        static readonly Instrument Ringing = new Instrument
        {
            wave = Waveform.Triangle, envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.5f),
        };

        const string Melody = "C4 E4 G4 - | A4 . B4 C5 |";
        const string Beat = "k h s h |";

        static Track Piece(string melody, string beat) => new Track
        {
            name = "test", bpm = 120f,
            parts = new[]
            {
                new Part { instrument = Ringing, sheet = melody },
                new Part { kit = Instruments.Kit, stepsPerBeat = 1, sheet = beat },
            },
        };

        [Fact]
        public void TheLoopPointSoundsLikeAnyOtherPointOfTheTrack()
        {
            // Kicks only: noise drums differ from pass to pass by design.
            float[] once = Piece(Melody, "k . k k |").Render();
            float[] twice = Piece(Melody + " " + Melody, "k . k k |").Render();

            Assert.Equal(2 * once.Length, twice.Length);
            // The note tail that runs over the end is heard at the start, as the second pass hears it.
            Assert.True(MathF.Abs(once[10]) > 1e-3f);
            for (int i = 0; i < twice.Length; i++) Assert.Equal(once[i % once.Length], twice[i], 1e-5f);
        }

        [Fact]
        public void AShorterPartRepeatsToTheLengthOfTheTrack()
        {
            string twoBars = Melody + " " + Melody;
            Assert.Equal(Piece(twoBars, Beat + " " + Beat).Render(), Piece(twoBars, Beat).Render());
        }

        [Theory]
        [InlineData("k h s |")]          // three beats against four
        [InlineData("k h s h k h |")]    // six against four
        public void APartThatDoesNotDivideTheTrackIsRefused(string beat)
        {
            Assert.Throws<FormatException>(() => Piece(Melody, beat).Render());
        }

        [Fact]
        public void ALetterMissingFromTheKitIsRefused()
        {
            Assert.Throws<FormatException>(() => Piece(Melody, "k x s h |").Render());
        }
    }
}
