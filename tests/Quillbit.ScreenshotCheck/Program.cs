// Tells whether a screenshot shows a drawn scene rather than a blank or one-colour window; CI runs it on the release
// archive's offscreen screenshot. With --danger, whether the foes' shots in it stay readable under each colour vision
// (DangerContrast). Exit code 0 when it does, 1 when it does not or is no PNG, 2 on a wrong call.
// Usage: Quillbit.ScreenshotCheck FILE
//        Quillbit.ScreenshotCheck --danger FILE BOXES SHOT_LAYER FOE_LAYER OWN_LAYER off|red-green|blue-yellow
//        Quillbit.ScreenshotCheck --simulate FILE   (writes FILE-protan.png, -deutan, -tritan beside it, to look at)
using System;
using System.IO;
using SkiaSharp;

namespace Quillbit.ScreenshotCheck
{
    static class Program
    {
        public static int Main(string[] args)
        {
            if (args.Length == 2 && args[0] == "--simulate") return Simulate(args[1]);
            if (args.Length == 7 && args[0] == "--danger") return Danger(args[1], args[2], args[3], args[4], args[5], args[6]);
            if (args.Length != 1)
            {
                Console.Error.WriteLine("usage: Quillbit.ScreenshotCheck FILE | --danger FILE BOXES SHOT_LAYER FOE_LAYER OWN_LAYER VISION");
                return 2;
            }
            ScreenshotVariety? variety = ScreenshotVariety.Read(args[0], out string? problem);
            if (variety == null)
            {
                Console.Error.WriteLine($"{args[0]}: {problem}");
                return 1;
            }
            Console.Out.WriteLine($"{args[0]}: {variety.width}x{variety.height}, {variety.colours} colours, " +
                                  $"the commonest covers {variety.commonestShare:P0}");
            return variety.LooksDrawn ? 0 : 1;
        }

        static int Simulate(string shot)
        {
            using SKBitmap? picture = File.Exists(shot) ? SKBitmap.Decode(shot) : null;
            if (picture == null)
            {
                Console.Error.WriteLine($"{shot}: no picture");
                return 1;
            }
            foreach ((string name, double[,] m) in ColourVision.Simulations)
            {
                if (name == "normal") continue;
                using var seen = new SKBitmap(picture.Width, picture.Height);
                for (int y = 0; y < picture.Height; y++)
                    for (int x = 0; x < picture.Width; x++)
                    {
                        SKColor c = picture.GetPixel(x, y);
                        var s = ColourVision.Simulate((ColourVision.Linear(c.Red), ColourVision.Linear(c.Green), ColourVision.Linear(c.Blue)), m);
                        seen.SetPixel(x, y, new SKColor(Encode(s.r), Encode(s.g), Encode(s.b)));
                    }
                string path = Path.ChangeExtension(shot, null) + "-" + name + ".png";
                using FileStream file = File.Create(path);
                seen.Encode(file, SKEncodedImageFormat.Png, 100);
                Console.Out.WriteLine(path);
            }
            return 0;
        }

        static byte Encode(double linear)
        {
            double v = linear <= 0.0031308 ? linear * 12.92 : 1.055 * Math.Pow(linear, 1 / 2.4) - 0.055;
            return (byte)Math.Round(Math.Clamp(v, 0, 1) * 255);
        }

        static int Danger(string shot, string boxesPath, string shotLayer, string foeLayer, string ownLayer, string vision)
        {
            if (!int.TryParse(shotLayer, out int shots) || !int.TryParse(foeLayer, out int foe) || !int.TryParse(ownLayer, out int own))
            {
                Console.Error.WriteLine("--danger: the layers are whole numbers");
                return 2;
            }
            using SKBitmap? picture = File.Exists(shot) ? SKBitmap.Decode(shot) : null;
            if (picture == null || !File.Exists(boxesPath))
            {
                Console.Error.WriteLine($"{shot}: no picture, or no boxes at {boxesPath}");
                return 1;
            }
            DangerContrast result = DangerContrast.Measure(picture, DangerContrast.ReadBoxes(boxesPath), shots, foe, own, vision);
            Console.Out.WriteLine($"{shot} ({vision} palette): {result.harmful} foe shots, {result.ownShots} shots of the player's");
            foreach (string line in result.lines) Console.Out.WriteLine("  " + line);
            return result.Passes ? 0 : 1;
        }
    }
}
