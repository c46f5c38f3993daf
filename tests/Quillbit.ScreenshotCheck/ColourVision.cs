// The standard simulation of colour-vision deficiencies: Machado, Oliveira and Fernandes (2009), "A physiologically-
// based model for simulation of color vision deficiency", severity 1.0 matrices, applied to linear RGB.
using System;

namespace Quillbit.ScreenshotCheck
{
    public static class ColourVision
    {
        public static readonly (string name, double[,] matrix)[] Simulations =
        {
            ("normal", new double[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } }),
            ("protan", new[,] { { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 } }),
            ("deutan", new[,] { { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 } }),
            ("tritan", new[,] { { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 } }),
        };

        public static double Linear(byte c)
        {
            double v = c / 255.0;
            return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        }

        /// Linear RGB as a viewer with that vision sees it, clamped to the displayable range.
        public static (double r, double g, double b) Simulate((double r, double g, double b) c, double[,] m) => (
            Math.Clamp(m[0, 0] * c.r + m[0, 1] * c.g + m[0, 2] * c.b, 0, 1),
            Math.Clamp(m[1, 0] * c.r + m[1, 1] * c.g + m[1, 2] * c.b, 0, 1),
            Math.Clamp(m[2, 0] * c.r + m[2, 1] * c.g + m[2, 2] * c.b, 0, 1));

        /// Relative luminance, as the contrast ratio of web accessibility guidance uses it.
        public static double Luminance((double r, double g, double b) c) => 0.2126 * c.r + 0.7152 * c.g + 0.0722 * c.b;

        public static double Contrast(double a, double b) => (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

        /// CIE L*a*b* (D65) of a linear RGB colour.
        public static (double l, double a, double b) Lab((double r, double g, double b) c)
        {
            double x = (0.4124 * c.r + 0.3576 * c.g + 0.1805 * c.b) / 0.95047;
            double y = 0.2126 * c.r + 0.7152 * c.g + 0.0722 * c.b;
            double z = (0.0193 * c.r + 0.1192 * c.g + 0.9505 * c.b) / 1.08883;
            static double F(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116.0;
            return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
        }

        public static double Distance((double l, double a, double b) p, (double l, double a, double b) q) =>
            Math.Sqrt((p.l - q.l) * (p.l - q.l) + (p.a - q.a) * (p.a - q.a) + (p.b - q.b) * (p.b - q.b));
    }
}
