// How a renderer fills its area: the sprite once, or the sprite repeated over the renderer's size.
namespace Quillbit.Engine
{
    public enum SpriteDrawMode { Simple, Tiled }
}
