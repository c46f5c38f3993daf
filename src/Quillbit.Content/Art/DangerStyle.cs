// The warm danger family every threat shares: a red-magenta rim and glow round enemies and bosses, the hot core of
// boss shots, and angry faces. Painted on top of the house style.
using SkiaSharp;

namespace Quillbit.Content
{
    public static class DangerStyle
    {
        /// The danger family's two colours in one palette.
        public readonly record struct Palette(SKColor rim, SKColor hot);

        public static readonly Palette Warm = new(new SKColor(0xff, 0x3d, 0x7a), new SKColor(0xff, 0x2d, 0x55));

        /// The looks every danger sprite is painted in besides the warm one, by colour-vision name: violet stays
        /// apart from the gold and cyan of the player's shots for red-green eyes, a plain red for blue-yellow ones.
        public static readonly (string look, Palette palette)[] Looks =
        {
            ("red-green", new Palette(new SKColor(0x8a, 0x4d, 0xff), new SKColor(0x6a, 0x2c, 0xff))),
            ("blue-yellow", new Palette(new SKColor(0xff, 0x3b, 0x3b), new SKColor(0xe0, 0x10, 0x2a))),
        };

        // Sprites are painted on several threads at once, each in the palette of its own look.
        [ThreadStatic] static Palette? painting;

        public static SKColor Rim => (painting ?? Warm).rim;
        public static SKColor Hot => (painting ?? Warm).hot;

        /// Runs a drawing in the given palette.
        public static Action<SKCanvas> In(Palette palette, Action<SKCanvas> draw) => c =>
        {
            painting = palette;
            try { draw(c); }
            finally { painting = null; }
        };

        /// Bodies that hurt on contact: every part's glow and light rim first, then the parts themselves with their
        /// dark outline, so the rim runs round the whole silhouette and never across it.
        public static void Silhouette(SKCanvas c, float outline, params (SKPath path, SKColor color)[] parts)
        {
            // One blurred stroke for all the parts together: the blur is the dear part of painting.
            using (var all = new SKPath())
            using (var glow = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline + 12f, StrokeJoin = SKStrokeJoin.Round,
                Color = Hot.WithAlpha(120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, outline),
            })
            {
                foreach ((SKPath path, _) in parts) all.AddPath(path);
                c.DrawPath(all, glow);
            }
            // A light band round the dark outline: one of the two stands out on any ground, light or dark.
            SKColor band = ArtStyle.Mix(Rim, SKColors.White, 0.55f);
            foreach ((SKPath path, _) in parts) ArtStyle.Stroke(c, path, band, outline * 2.6f);
            foreach ((SKPath path, SKColor color) in parts) ArtStyle.Body(c, path, color, outline);
        }

        /// An angry eye looking left: white, a pupil toward the front and a brow slanting down to the front.
        public static void AngryEye(SKCanvas c, float x, float y, float r, float browTilt = 1f)
        {
            using (SKPath white = ArtStyle.Circle(x, y, r)) ArtStyle.Body(c, white, SKColors.White, Math.Max(2f, r * 0.22f));
            using (SKPath pupil = ArtStyle.Circle(x - r * 0.3f, y + r * 0.1f, r * 0.5f)) ArtStyle.Fill(c, pupil, ArtStyle.Outline);
            using (SKPath spark = ArtStyle.Circle(x - r * 0.15f, y - r * 0.15f, r * 0.17f)) ArtStyle.Fill(c, spark, SKColors.White);
            using var brow = new SKPath();
            brow.MoveTo(x - r * 1.1f, y - r * (0.7f + 0.35f * browTilt));
            brow.LineTo(x + r * 1.0f, y - r * (1.25f + 0.2f * browTilt));
            ArtStyle.Stroke(c, brow, ArtStyle.Outline, Math.Max(3f, r * 0.38f));
        }

        /// A foe's shot: a spiked burr, not a round ball, so it reads as harmful by its outline alone (the player's
        /// shots are smooth capsules, lines, darts and blades): a near-black rim that stands out on light ground,
        /// the danger colour, and a white-hot core that stands out on dark ground.
        public static void Orb(SKCanvas c, float cx, float cy, float r)
        {
            ArtStyle.Glow(c, cx, cy, r * 1.9f, Hot.WithAlpha(150));
            using SKPath burr = Burr(cx, cy, r * 1.25f, r * 0.82f, 8);
            ArtStyle.Stroke(c, burr, ArtStyle.Outline, Math.Max(4f, r * 0.6f));
            ArtStyle.Fill(c, burr, Rim);
            using (SKPath core = ArtStyle.Circle(cx, cy, r * 0.55f)) ArtStyle.Fill(c, core, new SKColor(0xff, 0xf4, 0xf8));
        }

        static SKPath Burr(float cx, float cy, float outer, float inner, int spikes)
        {
            var path = new SKPath();
            for (int i = 0; i < spikes * 2; i++)
            {
                float r = i % 2 == 0 ? outer : inner, a = i * MathF.PI / spikes - MathF.PI / 2f;
                if (i == 0) path.MoveTo(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
                else path.LineTo(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            }
            path.Close();
            return path;
        }
    }
}
