// The sprite atlas on the graphics card, with the texture coordinates of a sprite's rect and of the white block.
using System;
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
            texture.SetData(atlas.pixels);
            atlas.pixels = null;
            invWidth = 1f / atlas.width;
            invHeight = 1f / atlas.height;
            whiteUv = new XnaVector2((atlas.whiteX + atlas.whiteSize * 0.5f) * invWidth, (atlas.whiteY + atlas.whiteSize * 0.5f) * invHeight);
        }

        /// A point of the sprite, fx from its left and fy from its bottom (both 0 to 1), as a texture coordinate.
        public XnaVector2 Uv(Sprite s, float fx, float fy) =>
            new XnaVector2((s.x + fx * s.width) * invWidth, (s.y + (1f - fy) * s.height) * invHeight);

        public void Dispose() => texture.Dispose();
    }
}
