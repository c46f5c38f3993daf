// Whole rows of the atlas that are painted together: the backend paints one band at a time into one buffer and
// uploads it, so the atlas never lives in memory twice.
using System;

namespace Quillbit.Engine
{
    public sealed class AtlasBand
    {
        public readonly int top, rows;
        /// Paints the band's rows into a buffer of the atlas's width x rows premultiplied RGBA pixels, rows from the
        /// top; the buffer is pinned and cleared to transparent.
        public readonly Action<byte[]> paint;

        public AtlasBand(int top, int rows, Action<byte[]> paint)
        {
            this.top = top;
            this.rows = rows;
            this.paint = paint;
        }
    }
}
