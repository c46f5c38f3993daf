// The one ring around the control that has the keys' focus: a rounded white band on a dark rim, gently pulsing,
// following the control's rounded corners and drawn over the interface so that it reads on light and dark faces.
using System;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quillbit.Engine.MonoGame
{
    static class FocusRing
    {
        const float Gap = 5f;
        const float Band = 6f;
        const float Rim = 2.5f;
        /// Corners round with the control's, up to this radius.
        const float MaxCorner = 52f;
        const int ArcSteps = 8;
        static readonly Color BandColor = new Color(1f, 1f, 1f, 1f);
        static readonly Color RimColor = new Color(0.1f, 0.07f, 0.18f, 0.95f);

        /// The focused control's bounds in canvas units, or false when no control shows the focus.
        public static bool TryGetBounds(Vector3[] corners, out Rect bounds)
        {
            bounds = default;
            Selectable? s = EventSystem.current.focused;
            if (s == null || !s.navigable || !s.isLive) return false;
            Graphic? g = s.ringGraphic;
            RectTransform? rt = g != null && g.isLive ? g.rectTransform : s.transform as RectTransform;
            if (rt == null) return false;
            rt.GetWorldCorners(corners);
            float minX = MathF.Min(corners[0].x, corners[2].x), maxX = MathF.Max(corners[0].x, corners[2].x);
            float minY = MathF.Min(corners[0].y, corners[2].y), maxY = MathF.Max(corners[0].y, corners[2].y);
            bounds = new Rect(minX, minY, maxX - minX, maxY - minY);
            return true;
        }

        /// The rect the ring covers around the control's bounds.
        public static Rect Outer(Rect control)
        {
            float grow = Gap + Band + Rim;
            return new Rect(control.x - grow, control.y - grow, control.width + 2f * grow, control.height + 2f * grow);
        }

        public static void Draw(QuadBatch images, AtlasTexture atlas, Rect control)
        {
            images.Use(atlas.texture, SamplerState.LinearClamp);
            float pulse = 0.85f + 0.15f * MathF.Sin(Time.unscaledTime * 6f);
            float corner = MathF.Min(MathF.Min(control.width, control.height) / 2f, MaxCorner);
            Ring(images, atlas, control, corner, Gap - Rim, Gap + Band + Rim, PremultipliedColor.From(RimColor));
            Ring(images, atlas, control, corner, Gap, Gap + Band, PremultipliedColor.From(new Color(BandColor.r, BandColor.g, BandColor.b, pulse)));
        }

        // A band from `from` to `to` outside the rounded rect, as quads round its four corners and along its edges.
        static void Ring(QuadBatch images, AtlasTexture atlas, Rect r, float corner, float from, float to, XnaColor color)
        {
            XnaVector2 w = atlas.whiteUv;
            XnaVector2 lastIn = default, lastOut = default;
            bool first = true;
            for (int c = 0; c <= 4; c++)
            {
                int k = c % 4;
                // Corner centres counter-clockwise from the top right.
                float cx = k == 0 || k == 3 ? r.xMax - corner : r.xMin + corner;
                float cy = k <= 1 ? r.yMax - corner : r.yMin + corner;
                int steps = c == 4 ? 0 : ArcSteps;
                for (int i = 0; i <= steps; i++)
                {
                    float angle = (k * 90f + i * 90f / ArcSteps) * MathF.PI / 180f;
                    float dx = MathF.Cos(angle), dy = MathF.Sin(angle);
                    var inner = new XnaVector2(cx + dx * (corner + from), cy + dy * (corner + from));
                    var outer = new XnaVector2(cx + dx * (corner + to), cy + dy * (corner + to));
                    if (!first) images.Add(lastIn, lastOut, outer, inner, w, w, w, w, color);
                    first = false;
                    lastIn = inner;
                    lastOut = outer;
                }
            }
        }
    }
}
