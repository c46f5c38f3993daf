// The one ring around the control that has the keys' focus: a gold frame on a dark rim, gently pulsing, drawn over
// the interface so that it reads on light and dark faces alike.
using System;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quillbit.Engine.MonoGame
{
    static class FocusRing
    {
        const float Gap = 5f;
        const float Gold = 4f;
        const float Rim = 2.5f;
        static readonly Color GoldColor = new Color(1f, 0.85f, 0.24f, 1f);
        static readonly Color RimColor = new Color(0.1f, 0.07f, 0.18f, 0.9f);

        /// The ring's bounds in canvas units, or false when no control shows the focus.
        public static bool TryGetBounds(Vector3[] corners, out Rect bounds)
        {
            bounds = default;
            Selectable s = EventSystem.current.focused;
            if (s == null || !s.navigable || !s.isLive) return false;
            Graphic g = s.ringGraphic;
            RectTransform rt = g != null && g.isLive ? g.rectTransform : s.transform as RectTransform;
            if (rt == null) return false;
            rt.GetWorldCorners(corners);
            float minX = MathF.Min(corners[0].x, corners[2].x), maxX = MathF.Max(corners[0].x, corners[2].x);
            float minY = MathF.Min(corners[0].y, corners[2].y), maxY = MathF.Max(corners[0].y, corners[2].y);
            float out_ = Gap + Gold + Rim;
            bounds = new Rect(minX - out_, minY - out_, maxX - minX + 2f * out_, maxY - minY + 2f * out_);
            return true;
        }

        public static void Draw(QuadBatch images, AtlasTexture atlas, Rect bounds)
        {
            images.Use(atlas.texture, SamplerState.LinearClamp);
            float pulse = 0.8f + 0.2f * MathF.Sin(Time.unscaledTime * 6f);
            Frame(images, atlas, bounds, Rim + Gold, RimColor);
            Rect gold = new Rect(bounds.x + Rim, bounds.y + Rim, bounds.width - 2f * Rim, bounds.height - 2f * Rim);
            Frame(images, atlas, gold, Gold, new Color(GoldColor.r, GoldColor.g, GoldColor.b, pulse));
        }

        // Four bars inside the rect's edge.
        static void Frame(QuadBatch images, AtlasTexture atlas, Rect r, float width, Color tint)
        {
            XnaColor color = PremultipliedColor.From(tint);
            Bar(images, atlas, r.xMin, r.yMin, r.xMax, r.yMin + width, color);
            Bar(images, atlas, r.xMin, r.yMax - width, r.xMax, r.yMax, color);
            Bar(images, atlas, r.xMin, r.yMin + width, r.xMin + width, r.yMax - width, color);
            Bar(images, atlas, r.xMax - width, r.yMin + width, r.xMax, r.yMax - width, color);
        }

        static void Bar(QuadBatch images, AtlasTexture atlas, float x0, float y0, float x1, float y1, XnaColor color)
        {
            XnaVector2 w = atlas.whiteUv;
            images.Add(new XnaVector2(x0, y0), new XnaVector2(x1, y0), new XnaVector2(x1, y1), new XnaVector2(x0, y1), w, w, w, w, color);
        }
    }
}
