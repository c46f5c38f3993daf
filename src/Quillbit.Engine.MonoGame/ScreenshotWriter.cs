// Saves the picture the player sees (the letterboxed canvas) from the back buffer as a PNG file.
using System;
using System.IO;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillbit.Engine.MonoGame
{
    static class ScreenshotWriter
    {
        public static void Save(GraphicsDevice device, Letterbox box, string path)
        {
            var pixels = new XnaColor[box.Width * box.Height];
            device.GetBackBufferData(new Rectangle(box.X, box.Y, box.Width, box.Height), pixels, 0, pixels.Length);
            Write(pixels, box.Width, box.Height, path);
        }

        /// From the texture the canvas was drawn into when there is no display.
        public static void Save(RenderTarget2D target, string path)
        {
            var pixels = new XnaColor[target.Width * target.Height];
            target.GetData(pixels);
            Write(pixels, target.Width, target.Height, path);
        }

        // SkiaSharp encodes the pixels where they are, far faster than a texture's own PNG writer.
        static void Write(XnaColor[] pixels, int width, int height, string path)
        {
            // The frame has no use for opacity; a PNG viewer would show its leftovers as holes.
            for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            GCHandle pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try
            {
                var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
                using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), width * 4);
                using SKData png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 3))
                    ?? throw new IOException("the screenshot could not be encoded as PNG");
                using FileStream file = File.Create(path);
                png.SaveTo(file);
            }
            finally
            {
                pin.Free();
            }
        }

        /// A fresh file name in the data directory's screenshots folder.
        public static string NextInDataDirectory() => Path.Combine(Application.persistentDataPath, "screenshots",
            "quillbit-" + Application.clock.GetLocalNow().ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture) + ".png");
    }
}
