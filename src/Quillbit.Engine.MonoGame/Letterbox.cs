// Fits the 1280 x 720 canvas into the window at 16:9, centred with bars, and maps window pixels to canvas units.
using System;

namespace Quillbit.Engine.MonoGame
{
    public readonly struct Letterbox
    {
        public const int CanvasWidth = 1280;
        public const int CanvasHeight = 720;

        /// The picture's rectangle in window pixels, origin top-left.
        public readonly int X, Y, Width, Height;

        Letterbox(int x, int y, int width, int height) { X = x; Y = y; Width = width; Height = height; }

        public static Letterbox Fit(int windowWidth, int windowHeight)
        {
            windowWidth = Math.Max(windowWidth, 1);
            windowHeight = Math.Max(windowHeight, 1);
            // Integer cross-multiplication keeps an exact 16:9 window free of a one-pixel bar.
            int width, height;
            if ((long)windowWidth * CanvasHeight >= (long)windowHeight * CanvasWidth)
            {
                height = windowHeight;
                width = Math.Max(1, (int)Math.Round(windowHeight * (double)CanvasWidth / CanvasHeight));
            }
            else
            {
                width = windowWidth;
                height = Math.Max(1, (int)Math.Round(windowWidth * (double)CanvasHeight / CanvasWidth));
            }
            return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        }

        /// A window pixel (origin top-left, y down) in canvas units (origin bottom-left, y up).
        public Vector2 ToCanvas(float windowX, float windowY) => new Vector2(
            (windowX - X) * CanvasWidth / Width,
            (Y + Height - windowY) * CanvasHeight / Height);

        public bool Contains(float windowX, float windowY) =>
            windowX >= X && windowX < X + Width && windowY >= Y && windowY < Y + Height;
    }
}
