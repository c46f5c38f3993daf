// Collects textured, tinted quads in canvas units and draws them in as few calls as one texture allows.
using System;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Quillbit.Engine.MonoGame
{
    sealed class QuadBatch : IDisposable
    {
        const int MaxQuads = 4096;
        static readonly short[] Indices = BuildIndices();

        readonly GraphicsDevice device;
        readonly BasicEffect effect;
        readonly QuadBatch? drawFirst;
        readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
        Texture2D texture = null!;
        SamplerState sampler = null!;
        int quads;

        /// Draw calls since the counter was last cleared; the benchmarks read it.
        public int drawCalls;

        /// drawFirst: a batch whose quads lie underneath these and so must reach the screen before them.
        public QuadBatch(GraphicsDevice device, QuadBatch? drawFirst = null)
        {
            this.device = device;
            this.drawFirst = drawFirst;
            effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
            // Canvas units, origin bottom-left, y up: the same space as the camera and the interface.
            effect.Projection = Matrix.CreateOrthographicOffCenter(0, Letterbox.CanvasWidth, 0, Letterbox.CanvasHeight, -1, 1);
        }

        public void Use(Texture2D nextTexture, SamplerState nextSampler)
        {
            if (nextTexture == texture && nextSampler == sampler) return;
            Flush();
            texture = nextTexture;
            sampler = nextSampler;
        }

        /// Corners in order bottom-left, bottom-right, top-right, top-left; colour premultiplied.
        public void Add(in XnaVector2 p0, in XnaVector2 p1, in XnaVector2 p2, in XnaVector2 p3,
            in XnaVector2 uv0, in XnaVector2 uv1, in XnaVector2 uv2, in XnaVector2 uv3, XnaColor color)
        {
            if (quads == MaxQuads) Flush();
            int v = quads * 4;
            vertices[v] = new VertexPositionColorTexture(new XnaVector3(p0, 0f), color, uv0);
            vertices[v + 1] = new VertexPositionColorTexture(new XnaVector3(p1, 0f), color, uv1);
            vertices[v + 2] = new VertexPositionColorTexture(new XnaVector3(p2, 0f), color, uv2);
            vertices[v + 3] = new VertexPositionColorTexture(new XnaVector3(p3, 0f), color, uv3);
            quads++;
        }

        /// The same, with vertices made elsewhere (the font library's glyph quads).
        public void Add(in VertexPositionColorTexture v0, in VertexPositionColorTexture v1,
            in VertexPositionColorTexture v2, in VertexPositionColorTexture v3)
        {
            if (quads == MaxQuads) Flush();
            int v = quads * 4;
            vertices[v] = v0;
            vertices[v + 1] = v1;
            vertices[v + 2] = v2;
            vertices[v + 3] = v3;
            quads++;
        }

        public void Flush()
        {
            if (quads == 0) return;
            drawFirst?.Flush();
            device.BlendState = BlendState.AlphaBlend;
            device.DepthStencilState = DepthStencilState.None;
            device.RasterizerState = RasterizerState.CullNone;
            device.SamplerStates[0] = sampler;
            effect.Texture = texture;
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, Indices, 0, quads * 2);
            quads = 0;
            drawCalls++;
        }

        static short[] BuildIndices()
        {
            var indices = new short[MaxQuads * 6];
            for (int q = 0; q < MaxQuads; q++)
            {
                int v = q * 4, i = q * 6;
                indices[i] = (short)v;
                indices[i + 1] = (short)(v + 1);
                indices[i + 2] = (short)(v + 2);
                indices[i + 3] = (short)v;
                indices[i + 4] = (short)(v + 2);
                indices[i + 5] = (short)(v + 3);
            }
            return indices;
        }

        public void Dispose() => effect.Dispose();
    }
}
