// Saves the picture the player sees (the letterboxed canvas) from the back buffer as a PNG file.
using System;
using System.IO;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillbit.Engine.MonoGame
{
    static class ScreenshotWriter
    {
        public static void Save(GraphicsDevice device, Letterbox box, string path)
        {
            var pixels = new XnaColor[box.Width * box.Height];
            device.GetBackBufferData(new Rectangle(box.X, box.Y, box.Width, box.Height), pixels, 0, pixels.Length);
            Write(device, pixels, box.Width, box.Height, path);
        }

        /// From the texture the canvas was drawn into when there is no display.
        public static void Save(RenderTarget2D target, string path)
        {
            var pixels = new XnaColor[target.Width * target.Height];
            target.GetData(pixels);
            Write(target.GraphicsDevice, pixels, target.Width, target.Height, path);
        }

        static void Write(GraphicsDevice device, XnaColor[] pixels, int width, int height, string path)
        {
            // The frame has no use for opacity; a PNG viewer would show its leftovers as holes.
            for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
            using var texture = new Texture2D(device, width, height);
            texture.SetData(pixels);
            using FileStream file = File.Create(path);
            texture.SaveAsPng(file, width, height);
        }

        /// A fresh file name in the data directory's screenshots folder.
        public static string NextInDataDirectory() => Path.Combine(Application.persistentDataPath, "screenshots",
            "quillbit-" + DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture) + ".png");
    }
}
