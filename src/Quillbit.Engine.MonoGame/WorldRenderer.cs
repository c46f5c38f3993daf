// Draws every live sprite renderer through the main camera: sorted by the engine, culled off screen,
// tinted, flipped, and tiled or scrolled by the material with wrap-around sampling inside the atlas.
using System;
using System.Collections.Generic;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quillbit.Engine.MonoGame
{
    /// <summary>
    /// Turns the sorted sprite renderers into textured quads in canvas units, y up. Draw reads the
    /// main camera, adds the background if asked, and passes each renderer to DrawOne, which places
    /// it, skips it when off the canvas, and cuts it wherever its texture repeats. Place and Bounds
    /// hold the geometry and are shared with CanvasBounds, so boxes reported to other code agree
    /// with what is drawn. Quads are only added to the batch here; flushing it is left to the
    /// caller.
    /// </summary>
    sealed class WorldRenderer
    {
        /// <summary>
        /// Upper limit of pieces per axis, since TextureWrap.Split stops when the array is full; a
        /// sprite can take up to the product of both axes in quads.
        /// </summary>
        const int MaxSpansPerAxis = 64;

        readonly QuadBatch batch;
        readonly AtlasTexture atlas;
        /// <summary>
        /// Reused from frame to frame and passed by ref, so CollectDrawOrder can put a larger array
        /// in its place; only the first n entries count after a call.
        /// </summary>
        SpriteRenderer[] ordered = new SpriteRenderer[256];
        readonly TextureSpan[] xs = new TextureSpan[MaxSpansPerAxis];
        readonly TextureSpan[] ys = new TextureSpan[MaxSpansPerAxis];

        public WorldRenderer(QuadBatch batch, AtlasTexture atlas)
        {
            this.batch = batch;
            this.atlas = atlas;
        }

        /// The main camera's background, or black without a camera.
        public static XnaColor Background() => Camera.main is Camera c ? PremultipliedColor.From(c.backgroundColor) : XnaColor.Black;

        /// The sprites; first the background over the canvas, unless the target was cleared to it already.
        public void Draw(bool fillBackground)
        {
            Camera? camera = Camera.main;
            // Without a camera nothing is added, not even the background fill.
            if (camera == null) return;
            batch.Use(atlas.texture, SamplerState.LinearClamp);
            // Added before the sprites so that they lie over it; one atlas point at all four
            // corners makes it a flat colour, and the atlas texture stays in use.
            if (fillBackground)
            {
                XnaVector2 w = atlas.whiteUv;
                batch.Add(new XnaVector2(0, 0), new XnaVector2(Letterbox.CanvasWidth, 0),
                    new XnaVector2(Letterbox.CanvasWidth, Letterbox.CanvasHeight), new XnaVector2(0, Letterbox.CanvasHeight),
                    w, w, w, w, Background());
            }

            Vector3 cam = camera.transform.position;
            float ppu = camera.pixelsPerUnit;
            int n = SpriteRenderer.CollectDrawOrder(ref ordered);
            for (int i = 0; i < n; i++) DrawOne(ordered[i], cam, ppu);
            // Drops the references, so the array does not keep renderers alive after the game has
            // let go of them.
            Array.Clear(ordered, 0, n);
        }

        void DrawOne(SpriteRenderer r, Vector3 cam, float ppu)
        {
            if (r.color.a <= 0f) return;
            Sprite sprite = r.sprite!;   // CollectDrawOrder takes only renderers with a sprite
            Vector2 size = r.drawSize;
            Place(r, cam, ppu, out XnaVector2 origin, out XnaVector2 ax, out XnaVector2 ay, out float left, out float bottom);
            Rect box = Bounds(origin, ax, ay, left, bottom, size);
            // Compares the enclosing box, so a turned sprite may be kept although only an empty
            // corner of its box reaches the canvas; a box just touching the edge is kept too.
            if (box.xMax < 0f || box.xMin > Letterbox.CanvasWidth || box.yMax < 0f || box.yMin > Letterbox.CanvasHeight) return;

            Material m = r.material;
            Vector2 offset = m != null ? m.mainTextureOffset : Vector2.zero;
            Vector2 texScale = m != null ? m.mainTextureScale : Vector2.one;
            Vector2 own = sprite.worldSize;
            // How often the sprite repeats over the drawn size: a tiled one 6 units wide with an
            // own width of 2 repeats 3 times. Other modes stretch one copy, and an own size of
            // zero also gives 1, which avoids the division.
            float repeatX = r.drawMode == SpriteDrawMode.Tiled && own.x > 0f ? size.x / own.x : 1f;
            float repeatY = r.drawMode == SpriteDrawMode.Tiled && own.y > 0f ? size.y / own.y : 1f;

            // The offset shifts the texture and leaves the quad where it is. Offset 0.5 with 3
            // repeats runs from 0.5 to 3.5 and is cut at 1, 2 and 3 into four pieces.
            int nx = TextureWrap.Split(offset.x, offset.x + repeatX * texScale.x, xs);
            int ny = TextureWrap.Split(offset.y, offset.y + repeatY * texScale.y, ys);
            XnaColor color = PremultipliedColor.From(r.color);

            for (int j = 0; j < ny; j++)
            {
                TextureSpan yv = ys[j];
                // Spans are shares of the drawn size; here they become distances from the pivot in
                // local units, which the axes below turn into canvas positions.
                float y0 = bottom + yv.from * size.y, y1 = bottom + yv.to * size.y;
                for (int i = 0; i < nx; i++)
                {
                    TextureSpan xv = xs[i];
                    float x0 = left + xv.from * size.x, x1 = left + xv.to * size.x;
                    batch.Add(
                        origin + ax * x0 + ay * y0, origin + ax * x1 + ay * y0,
                        origin + ax * x1 + ay * y1, origin + ax * x0 + ay * y1,
                        atlas.Uv(sprite, xv.spriteFrom, yv.spriteFrom), atlas.Uv(sprite, xv.spriteTo, yv.spriteFrom),
                        atlas.Uv(sprite, xv.spriteTo, yv.spriteTo), atlas.Uv(sprite, xv.spriteFrom, yv.spriteTo),
                        color);
                }
            }
        }

        /// The sprite's bounds on the canvas, y up, as DrawOne would place it.
        public static Rect CanvasBounds(SpriteRenderer r, Camera camera)
        {
            Place(r, camera.transform.position, camera.pixelsPerUnit, out XnaVector2 origin, out XnaVector2 ax, out XnaVector2 ay, out float left, out float bottom);
            return Bounds(origin, ax, ay, left, bottom, r.drawSize);
        }

        // The quad in canvas units: its pivot, the axes of one world unit of local x and of local y, and where its
        // left and bottom edges lie along them.
        static void Place(SpriteRenderer r, Vector3 cam, float ppu, out XnaVector2 origin, out XnaVector2 ax, out XnaVector2 ay, out float left, out float bottom)
        {
            Vector2 size = r.drawSize;
            Transform t = r.transform;
            Vector3 scale = t.lossyScale;
            // The rotation is in degrees. At 90 with scale 1 and no flip, ax points straight up
            // and ay to the left, so positive angles turn counter-clockwise.
            float radians = t.rotation * (MathF.PI / 180f);
            float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
            Vector3 pos = t.position;
            // A flip negates the axis and leaves the edges alone, so the sprite mirrors about its
            // pivot: with pivot.x 0 and width 2 it covers 0 to -2 instead of 0 to 2.
            float sx = r.flipX ? -scale.x : scale.x;
            float sy = r.flipY ? -scale.y : scale.y;
            ax = new XnaVector2(cos * sx * ppu, sin * sx * ppu);
            ay = new XnaVector2(-sin * sy * ppu, cos * sy * ppu);
            // The camera's position falls on the middle of the canvas; a sprite 2 units to its
            // right at 100 pixels per unit lies 200 to the right of the middle.
            origin = new XnaVector2((pos.x - cam.x) * ppu + Letterbox.CanvasWidth * 0.5f, (pos.y - cam.y) * ppu + Letterbox.CanvasHeight * 0.5f);
            // The pivot is a share of the size: 0.5 on a width of 2 puts the left edge at -1. The
            // sprite is read unchecked, so callers must rule out null first.
            left = -r.sprite!.pivot.x * size.x;
            bottom = -r.sprite.pivot.y * size.y;
        }

        /// <summary>
        /// Transforms all four corners and takes the extremes, because after a turn or flip any of
        /// them can be the outermost; a square turned by 45 degrees gets a box about 1.41 times as
        /// wide.
        /// </summary>
        static Rect Bounds(XnaVector2 origin, XnaVector2 ax, XnaVector2 ay, float left, float bottom, Vector2 size)
        {
            float right = left + size.x, top = bottom + size.y;
            XnaVector2 a = origin + ax * left + ay * bottom, b = origin + ax * right + ay * bottom;
            XnaVector2 c = origin + ax * right + ay * top, d = origin + ax * left + ay * top;
            float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }
    }
}
