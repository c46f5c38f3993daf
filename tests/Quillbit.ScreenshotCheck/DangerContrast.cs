// Whether a screenshot keeps what hurts readable under each colour vision: every foe shot on screen shows parts at a
// contrast of at least 3:1 against what lies round it, under every simulation. How far, in the palette chosen for a
// vision, each foe shot's colour lies from the player's shots for that vision is told beside it.
// Where the sprites lie comes from the game's --shot-boxes file. A shot's parts are the pixels of its box that differ
// from the ring round it; the contrast counted is the one its strongest twentieth of pixels reach, and its colour is
// that of its most colourful parts (its body, not its dark rim, white core or edges blended with the ground). Only
// the foes' shots must reach the contrast; the foes' own figures are told beside them.
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text.Json;
using SkiaSharp;

namespace Quillbit.ScreenshotCheck
{
    public sealed class DangerContrast
    {
        public const double LeastContrast = 3.0;
        /// CIE L*a*b* distance the palette aims for between the foes' shots and the player's, for the vision it is for.
        public const double LeastDistance = 20.0;
        const int Ring = 6;

        public readonly List<string> lines = new();
        public double lowestContrast = double.MaxValue, lowestDistance = double.MaxValue;
        /// Foe shots on screen.
        public int harmful, ownShots;

        /// The colour distance is told, not required: measured on a screenshot it moves with what crosses behind a
        /// shot; the shapes keep the two kinds apart whatever the colours.
        public bool Passes => harmful > 0 && lowestContrast >= LeastContrast;

        public readonly record struct Box(int layer, string sprite, int x, int y, int w, int h);

        public static List<Box> ReadBoxes(string path)
        {
            using JsonDocument doc = JsonDocument.Parse(File.ReadAllText(path));
            var boxes = new List<Box>();
            foreach (JsonElement b in doc.RootElement.GetProperty("boxes").EnumerateArray())
                boxes.Add(new Box(b.GetProperty("layer").GetInt32(), b.GetProperty("sprite").GetString() ?? "",
                    (int)b.GetProperty("x").GetDouble(), (int)b.GetProperty("y").GetDouble(),
                    (int)Math.Ceiling(b.GetProperty("w").GetDouble()), (int)Math.Ceiling(b.GetProperty("h").GetDouble())));
            return boxes;
        }

        /// The simulations under which the foes' shots must stay apart from the player's in the palette chosen for
        /// a colour vision: the warm palette for normal eyes, the red-green one for protan and deutan, the
        /// blue-yellow one for tritan. The contrast must hold under every simulation whatever the palette.
        public static string[] KeptApartUnder(string vision) => vision switch
        {
            "red-green" => new[] { "protan", "deutan" },
            "blue-yellow" => new[] { "tritan" },
            _ => new[] { "normal" },
        };

        public static DangerContrast Measure(SKBitmap picture, IReadOnlyList<Box> boxes, int shotLayer, int foeLayer, int ownLayer, string vision)
        {
            var result = new DangerContrast();
            var shots = boxes.Where(b => b.layer == shotLayer && Inside(picture, b)).ToList();
            var harmful = boxes.Where(b => (b.layer == shotLayer || b.layer == foeLayer) && Inside(picture, b)).ToList();
            // A player's shot crossing a foe's shot would be measured in the other's pixels: only those apart count.
            var own = boxes.Where(b => b.layer == ownLayer && Inside(picture, b) && !shots.Any(f => Overlap(f, b))).ToList();
            result.harmful = shots.Count;
            result.ownShots = own.Count;
            string[] apart = KeptApartUnder(vision);
            foreach ((string name, double[,] m) in ColourVision.Simulations)
            {
                double worstContrast = double.MaxValue, worstFoe = double.MaxValue, worstDistance = double.MaxValue;
                string weakest = "";
                foreach (Box b in harmful)
                {
                    double contrast = Parts(picture, b, m).contrast;
                    if (b.layer != shotLayer)
                    {
                        worstFoe = Math.Min(worstFoe, contrast);
                        continue;
                    }
                    if (contrast < worstContrast) (worstContrast, weakest) = (contrast, $"{b.sprite} at {b.x},{b.y}");
                }
                var ownColours = own.Select(b => (b.sprite, lab: ColourVision.Lab(Parts(picture, b, m).colour))).ToList();
                string nearest = "";
                foreach (Box shot in shots)
                {
                    var colour = ColourVision.Lab(Parts(picture, shot, m).colour);
                    foreach (var o in ownColours)
                    {
                        double d = ColourVision.Distance(colour, o.lab);
                        if (d < worstDistance) (worstDistance, nearest) = (d, o.sprite);
                    }
                }
                result.lowestContrast = Math.Min(result.lowestContrast, worstContrast);
                bool kept = Array.IndexOf(apart, name) >= 0;
                if (kept) result.lowestDistance = Math.Min(result.lowestDistance, worstDistance);
                string line = $"{name}: foe shots at least {(shots.Count > 0 ? worstContrast.ToString("0.00") : "-")}:1 against their ground" +
                              (shots.Count > 0 ? $" ({weakest})" : "") + (worstFoe < double.MaxValue ? $", foes at least {worstFoe:0.00}:1" : "");
                if (shots.Count > 0 && own.Count > 0)
                    line += $", foe shots {worstDistance:0} apart from the player's shots (Lab, nearest {nearest}){(kept ? $" (aim {LeastDistance:0})" : "")}";
                result.lines.Add(line);
            }
            return result;
        }

        static bool Overlap(Box a, Box b) => a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h;

        static bool Inside(SKBitmap p, Box b) => b.x - Ring >= 0 && b.y - Ring >= 0 && b.x + b.w + Ring <= p.Width && b.y + b.h + Ring <= p.Height && b.w > 2 && b.h > 2;

        static (double r, double g, double b) Pixel(SKBitmap p, int x, int y, double[,] m)
        {
            SKColor c = p.GetPixel(x, y);
            return ColourVision.Simulate((ColourVision.Linear(c.Red), ColourVision.Linear(c.Green), ColourVision.Linear(c.Blue)), m);
        }

        // The ground is the median luminance of the ring round the box; the shot's colour the mean of its parts.
        static (double contrast, (double r, double g, double b) colour) Parts(SKBitmap p, Box b, double[,] m)
        {
            var ring = new List<double>();
            for (int x = b.x - Ring; x < b.x + b.w + Ring; x++)
                for (int y = b.y - Ring; y < b.y + b.h + Ring; y++)
                    if (x < b.x || x >= b.x + b.w || y < b.y || y >= b.y + b.h) ring.Add(ColourVision.Luminance(Pixel(p, x, y, m)));
            ring.Sort();
            double ground = ring[ring.Count / 2];

            var contrasts = new List<double>();
            var parts = new List<(double luminance, (double r, double g, double b) colour)>();
            for (int x = b.x; x < b.x + b.w; x++)
                for (int y = b.y; y < b.y + b.h; y++)
                {
                    var c = Pixel(p, x, y, m);
                    double luminance = ColourVision.Luminance(c);
                    double k = ColourVision.Contrast(luminance, ground);
                    contrasts.Add(k);
                    if (k >= 1.5) parts.Add((luminance, c));
                }
            contrasts.Sort();
            double strongest = contrasts[(int)(contrasts.Count * 0.95)];
            if (parts.Count == 0) return (strongest, (0, 0, 0));
            // The signal colour is the shot's most colourful part (its body), not its rim, core or the blend of its
            // edges with the ground.
            parts.Sort((u, v) => Chroma(u.colour).CompareTo(Chroma(v.colour)));
            return (strongest, parts[(int)((parts.Count - 1) * 0.9)].colour);
        }

        static double Chroma((double r, double g, double b) c)
        {
            var lab = ColourVision.Lab(c);
            return Math.Sqrt(lab.a * lab.a + lab.b * lab.b);
        }
    }
}
