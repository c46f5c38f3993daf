// The sprite atlas on the graphics card, painted and uploaded band by band, with the texture coordinates of a sprite's rect and of the white block.
using System;
using System.Linq;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Quillbit.Engine.MonoGame
{
    sealed class AtlasTexture : IDisposable
    {
        public readonly Texture2D texture;
        readonly float invWidth, invHeight;
        public readonly XnaVector2 whiteUv;

        public AtlasTexture(GraphicsDevice device, SpriteAtlas atlas)
        {
            texture = new Texture2D(device, atlas.width, atlas.height, false, SurfaceFormat.Color);
            Upload(atlas);
            invWidth = 1f / atlas.width;
            invHeight = 1f / atlas.height;
            whiteUv = new XnaVector2((atlas.whiteX + atlas.whiteSize * 0.5f) * invWidth, (atlas.whiteY + atlas.whiteSize * 0.5f) * invHeight);
        }

        // One band at a time through one buffer, reused: only the card holds the whole atlas.
        void Upload(SpriteAtlas atlas)
        {
            int tallest = atlas.bands.Max(b => b.rows);
            byte[] buffer = GC.AllocateArray<byte>(atlas.width * tallest * 4, pinned: true);
            foreach (AtlasBand band in atlas.bands)
            {
                int bytes = atlas.width * band.rows * 4;
                Array.Clear(buffer, 0, bytes);
                band.paint(buffer);
                texture.SetData(0, new Rectangle(0, band.top, atlas.width, band.rows), buffer, 0, bytes);
            }
        }

        /// A point of the sprite as it is shown (its variant in the look in use), fx from its left and fy from its
        /// bottom (both 0 to 1), as a texture coordinate.
        public XnaVector2 Uv(Sprite sprite, float fx, float fy)
        {
            Sprite s = sprite.shownAs ?? sprite;
            return new XnaVector2((s.x + fx * s.width) * invWidth, (s.y + (1f - fy) * s.height) * invHeight);
        }

        public void Dispose() => texture.Dispose();
    }
}
