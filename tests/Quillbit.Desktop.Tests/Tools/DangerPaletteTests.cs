// The danger palettes on the sprites themselves, free of any ground: the body of a foe's shot, painted in the look
// for a colour vision, stays apart from the body of every one of the player's shots as that vision sees them.
using System;
using System.Collections.Generic;
using System.Linq;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.ScreenshotCheck;

namespace Quillbit.Desktop.Tests
{
    public class DangerPaletteTests
    {
        readonly Xunit.Abstractions.ITestOutputHelper output;

        public DangerPaletteTests(Xunit.Abstractions.ITestOutputHelper output) => this.output = output;

        static readonly string[] PlayerShots =
            { StageArt.Bullet, StageArt.Dart, StageArt.ShortLaser, StageArt.Laser, StageArt.Slash, StageArt.Grenade, StageArt.Misslle, StageArt.Blade };

        // The commonest solid colour of the sprite that is neither its dark outline nor its white highlights (for a
        // shot that is all white, its commonest solid colour).
        static (double r, double g, double b) Body(string sprite)
        {
            Sprite s = SpriteRegistry.Get(sprite);
            byte[] pixels = GC.AllocateArray<byte>(s.width * s.height * 4, pinned: true);
            SpritePainter.DrawInto(s, pixels, s.width, 0, 0);
            var middle = new Dictionary<(byte, byte, byte), int>();
            var all = new Dictionary<(byte, byte, byte), int>();
            for (int i = 0; i < pixels.Length; i += 4)
            {
                if (pixels[i + 3] < 240) continue;
                var c = (pixels[i], pixels[i + 1], pixels[i + 2]);
                all[c] = all.GetValueOrDefault(c) + 1;
                double l = ColourVision.Lab(Linear(c)).l;
                if (l >= 30 && l <= 92) middle[c] = middle.GetValueOrDefault(c) + 1;
            }
            Assert.True(all.Count > 0, sprite + " has no solid pixel");
            return Linear((middle.Count > 0 ? middle : all).OrderByDescending(p => p.Value).First().Key);
        }

        static (double r, double g, double b) Linear((byte r, byte g, byte b) c) =>
            (ColourVision.Linear(c.r), ColourVision.Linear(c.g), ColourVision.Linear(c.b));

        [Theory]
        [InlineData("off", "normal")]
        [InlineData("red-green", "protan")]
        [InlineData("red-green", "deutan")]
        [InlineData("blue-yellow", "tritan")]
        public void AFoeShotInTheLookForAVisionStaysApartFromEveryPlayerShotForThatVision(string look, string vision)
        {
            GameArt.Register();
            double[,] m = ColourVision.Simulations.Single(s => s.name == vision).matrix;
            var foe = ColourVision.Lab(ColourVision.Simulate(Body(look == "off" ? BossArt.Shot : BossArt.Shot + SpriteRegistry.LookMark + look), m));
            foreach (string shot in PlayerShots)
            {
                double apart = ColourVision.Distance(foe, ColourVision.Lab(ColourVision.Simulate(Body(shot), m)));
                output.WriteLine($"{look} look, {vision} eyes: foe shot {apart:0} apart from {shot}");
                Assert.True(apart >= DangerContrast.LeastDistance, $"{look} foe shot and {shot} only {apart:0} apart for {vision} eyes");
            }
        }
    }
}
