// Text quads kept apart by glyph texture (regular, bold, pixel font), all lying above the interface images
// drawn before them.
using System;
using System.Collections.Generic;
using Microsoft.Xna.Framework.Graphics;

namespace Quillbit.Engine.MonoGame
{
    /// <summary>
    /// Hands out one QuadBatch per glyph texture, made the first time For meets that texture and
    /// kept until Dispose. Flush draws the batch below before these, so the images it holds at that
    /// moment end up under the text.
    /// </summary>
    sealed class TextBatches : IDisposable
    {
        readonly GraphicsDevice device;
        readonly QuadBatch below;
        readonly Dictionary<Texture2D, QuadBatch> byTexture = new();

        public TextBatches(GraphicsDevice device, QuadBatch below)
        {
            this.device = device;
            this.below = below;
        }

        public QuadBatch For(Texture2D texture, SamplerState sampler)
        {
            // Glyphs of one texture share a batch, so alternating regular and bold text does not
            // switch textures within it.
            if (!byTexture.TryGetValue(texture, out QuadBatch? batch))
                byTexture[texture] = batch = new QuadBatch(device, below);
            batch.Use(texture, sampler);
            return batch;
        }

        /// The images underneath first, then the text.
        public void Flush()
        {
            below.Flush();
            foreach (QuadBatch batch in byTexture.Values) batch.Flush();
        }

        /// <summary>
        /// Sums the text batches alone; what below draws is not counted here, nor reset by
        /// ResetDrawCalls.
        /// </summary>
        public int drawCalls
        {
            get
            {
                int n = 0;
                foreach (QuadBatch batch in byTexture.Values) n += batch.drawCalls;
                return n;
            }
        }

        public void ResetDrawCalls()
        {
            foreach (QuadBatch batch in byTexture.Values) batch.drawCalls = 0;
        }

        /// <summary>
        /// below was handed in by the caller and is not disposed here.
        /// </summary>
        public void Dispose()
        {
            foreach (QuadBatch batch in byTexture.Values) batch.Dispose();
        }
    }
}
