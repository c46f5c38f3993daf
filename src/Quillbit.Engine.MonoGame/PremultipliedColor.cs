// Engine colours as the premultiplied vertex colours the blend state expects; opacity is clamped, so below 0 is clear.
using System;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillbit.Engine.MonoGame
{
    static class PremultipliedColor
    {
        public static XnaColor From(Color c)
        {
            float a = Math.Clamp(c.a, 0f, 1f);
            return new XnaColor(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
        }
    }
}
