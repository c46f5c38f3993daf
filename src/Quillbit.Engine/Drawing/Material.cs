// Texture placement a renderer draws with: the backend shifts and repeats the sprite by offset and scale (in sprite sizes).
using System;

namespace Quillbit.Engine
{
    /// Serializable so that a copied renderer gets a material of its own.
    [Serializable]
    public sealed partial class Material
    {
        public Vector2 mainTextureOffset = Vector2.zero;
        public Vector2 mainTextureScale = Vector2.one;
    }
}
