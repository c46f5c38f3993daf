// Draws the interface over the world: images from the atlas, text from the font texture, in the canvases' order.
// Text waits in its own batch; only an image that would cover waiting text makes both batches draw first,
// so the usual interface costs one draw call per texture. The focus ring goes over everything.
using System;
using System.Collections.Generic;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quillbit.Engine.MonoGame
{
    /// <summary>
    /// Walks the collected graphics in order and turns each into quads in one of two batches. Draw
    /// loads a graphic's corners into the shared corners array, which DrawImage and Bounds then
    /// read, so nothing may overwrite it between those steps. Text leaves its area in waitingText;
    /// an image or focus ring overlapping such an area forces FlushBoth before it is added. A last
    /// FlushBoth ends the pass and leaves the list empty for the next one.
    /// </summary>
    sealed class UiRenderer
    {
        /// <summary>
        /// TextureWrap.Split stops when its array is full, so this also limits how many pieces an
        /// image is cut into along each axis.
        /// </summary>
        const int MaxSpans = 16;

        readonly QuadBatch images;
        readonly TextBatches texts;
        readonly AtlasTexture atlas;
        readonly TextRenderer textRenderer;
        readonly List<Graphic> graphics = new();
        /// <summary>
        /// Areas of the text added since the last flush; it must be cleared together with the
        /// batches, or images would be tested against text already drawn.
        /// </summary>
        readonly List<Rect> waitingText = new();
        readonly Vector3[] corners = new Vector3[4];
        readonly TextureSpan[] xs = new TextureSpan[MaxSpans];
        readonly TextureSpan[] ys = new TextureSpan[MaxSpans];

        public UiRenderer(QuadBatch images, TextBatches texts, AtlasTexture atlas, TextRenderer textRenderer)
        {
            this.images = images;
            this.texts = texts;
            this.atlas = atlas;
            this.textRenderer = textRenderer;
        }

        public void Draw(float pixelsPerCanvas)
        {
            Canvas.CollectGraphics(graphics);
            for (int i = 0; i < graphics.Count; i++)
            {
                Graphic g = graphics[i];
                RectTransform? rt = g.rectTransform;
                if (rt == null) continue;
                rt.GetWorldCorners(corners);
                if (g is Image image) DrawImage(image);
                else if (g is Text text)
                {
                    Rect drawn = textRenderer.Draw(texts, text, Bounds(), pixelsPerCanvas);
                    // Text that drew nothing returns an empty rect and must not hold later images
                    // back.
                    if (drawn.width > 0f) waitingText.Add(drawn);
                }
            }
            if (FocusRing.TryGetBounds(corners, out Rect focused))
            {
                // The ring goes into the image batch, which is drawn under waiting text, so text
                // it touches has to be drawn first.
                if (CoversWaitingText(FocusRing.Outer(focused))) FlushBoth();
                FocusRing.Draw(images, atlas, focused);
            }
            FlushBoth();
        }

        void DrawImage(Image image)
        {
            Color tint = image.drawColor;
            if (tint.a <= 0f) return;
            // The share of the width that is shown. A fillAmount of 0.25 gives 0 to 0.25 from the
            // left, otherwise 0.75 to 1; both the quad and its texture range are cut to it, so the
            // picture is trimmed and not squeezed.
            float u0 = 0f, u1 = 1f;
            if (image.type == ImageType.Filled)
            {
                if (image.fillAmount <= 0f) return;
                if (image.fillOrigin == FillOrigin.Left) u1 = image.fillAmount;
                else u0 = 1f - image.fillAmount;
            }
            // Must come before the image is added: a flush draws images before text, so adding
            // first would put this image under the text it should cover. The whole rect is tested,
            // even when only part of it is filled.
            if (CoversWaitingText(Bounds())) FlushBoth();

            var bl = new XnaVector2(corners[0].x, corners[0].y);
            // Corners run bottom left, top left, top right, bottom right; two edge vectors from
            // the first also carry a rotated rect.
            var across = new XnaVector2(corners[3].x, corners[3].y) - bl;
            var up = new XnaVector2(corners[1].x, corners[1].y) - bl;
            XnaColor color = PremultipliedColor.From(tint);
            images.Use(atlas.texture, SamplerState.LinearClamp);

            Sprite? sprite = image.sprite;
            if (sprite == null)
            {
                // All four corners sample one point of the atlas, which gives a flat colour.
                XnaVector2 w = atlas.whiteUv;
                images.Add(bl + across * u0, bl + across * u1, bl + across * u1 + up, bl + across * u0 + up, w, w, w, w, color);
                return;
            }

            Material? m = image.material;
            Vector2 offset = m != null ? m.mainTextureOffset : Vector2.zero;
            Vector2 scale = m != null ? m.mainTextureScale : Vector2.one;
            // With offset 0.25, scale 2 and a left fill of 0.5, the coordinate runs from 0.25 to
            // 1.25 and is cut at 1, giving pieces 0 to 0.75 and 0.75 to 1 of the filled part.
            int nx = TextureWrap.Split(offset.x + u0 * scale.x, offset.x + u1 * scale.x, xs);
            int ny = TextureWrap.Split(offset.y, offset.y + scale.y, ys);
            for (int j = 0; j < ny; j++)
                for (int i = 0; i < nx; i++)
                {
                    TextureSpan xv = xs[i], yv = ys[j];
                    // Spans are shares of the filled part, so they are mapped back to the whole
                    // width: 0.75 to 1 of a half fill becomes 0.375 to 0.5.
                    float a = u0 + xv.from * (u1 - u0), b = u0 + xv.to * (u1 - u0);
                    images.Add(
                        bl + across * a + up * yv.from, bl + across * b + up * yv.from,
                        bl + across * b + up * yv.to, bl + across * a + up * yv.to,
                        atlas.Uv(sprite, xv.spriteFrom, yv.spriteFrom), atlas.Uv(sprite, xv.spriteTo, yv.spriteFrom),
                        atlas.Uv(sprite, xv.spriteTo, yv.spriteTo), atlas.Uv(sprite, xv.spriteFrom, yv.spriteTo),
                        color);
                }
        }

        Rect Bounds()
        {
            float minX = MathF.Min(MathF.Min(corners[0].x, corners[1].x), MathF.Min(corners[2].x, corners[3].x));
            float maxX = MathF.Max(MathF.Max(corners[0].x, corners[1].x), MathF.Max(corners[2].x, corners[3].x));
            float minY = MathF.Min(MathF.Min(corners[0].y, corners[1].y), MathF.Min(corners[2].y, corners[3].y));
            float maxY = MathF.Max(MathF.Max(corners[0].y, corners[1].y), MathF.Max(corners[2].y, corners[3].y));
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }

        bool CoversWaitingText(Rect r)
        {
            for (int i = 0; i < waitingText.Count; i++)
            {
                Rect t = waitingText[i];
                // Strict comparisons: rects that only share an edge do not overlap and cost no
                // flush.
                if (r.xMin < t.xMax && t.xMin < r.xMax && r.yMin < t.yMax && t.yMin < r.yMax) return true;
            }
            return false;
        }

        void FlushBoth()
        {
            // Draws the images too, provided the images batch is the one texts was built over;
            // this class flushes it nowhere else.
            texts.Flush();
            waitingText.Clear();
        }
    }
}
