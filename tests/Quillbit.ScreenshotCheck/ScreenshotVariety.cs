// How varied a screenshot's colours are, from every seventh pixel of each row: a drawn scene has many colours and
// none of them covers nearly all of it; a blank, cleared or failed window has one or a few.
using System;
using System.Collections.Generic;
using System.IO;
using SkiaSharp;

namespace Quillbit.ScreenshotCheck
{
    public sealed class ScreenshotVariety
    {
        public const int LeastColours = 16;
        public const double CommonestShareBelow = 0.9;
        const int SampleEvery = 7;

        public int width, height;
        /// Distinct colours (red, green, blue; opacity aside) among the sampled pixels.
        public int colours;
        /// The share of the sampled pixels that the commonest colour covers.
        public double commonestShare;

        public bool LooksDrawn => colours >= LeastColours && commonestShare < CommonestShareBelow;

        /// The PNG at the path measured, or null with what is wrong with it.
        public static ScreenshotVariety? Read(string path, out string? problem)
        {
            problem = null;
            if (!File.Exists(path))
            {
                problem = "no such file";
                return null;
            }
            using SKCodec codec = SKCodec.Create(path);
            if (codec == null || codec.EncodedFormat != SKEncodedImageFormat.Png)
            {
                problem = "not a PNG";
                return null;
            }
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using SKBitmap bitmap = SKBitmap.Decode(codec, info);
            if (bitmap == null)
            {
                problem = "a PNG that does not decode";
                return null;
            }
            return Measure(bitmap);
        }

        /// The bitmap must be 8-bit RGBA, as Read decodes it.
        public static ScreenshotVariety Measure(SKBitmap bitmap)
        {
            var counts = new Dictionary<int, int>();
            ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
            int samples = 0, commonest = 0;
            for (int y = 0; y < bitmap.Height; y++)
            {
                int row = y * bitmap.RowBytes;
                for (int x = 0; x < bitmap.Width; x += SampleEvery)
                {
                    int i = row + x * 4;
                    int rgb = pixels[i] << 16 | pixels[i + 1] << 8 | pixels[i + 2];
                    counts.TryGetValue(rgb, out int n);
                    counts[rgb] = ++n;
                    if (n > commonest) commonest = n;
                    samples++;
                }
            }
            return new ScreenshotVariety
            {
                width = bitmap.Width,
                height = bitmap.Height,
                colours = counts.Count,
                commonestShare = samples == 0 ? 1.0 : commonest / (double)samples,
            };
        }
    }
}
