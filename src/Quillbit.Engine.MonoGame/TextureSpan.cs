// One piece of a quad along one axis: where it lies across the quad (0 to 1) and which part of the sprite it shows (0 to 1).
namespace Quillbit.Engine.MonoGame
{
    readonly struct TextureSpan
    {
        public readonly float from, to, spriteFrom, spriteTo;

        public TextureSpan(float from, float to, float spriteFrom, float spriteTo)
        {
            this.from = from;
            this.to = to;
            this.spriteFrom = spriteFrom;
            this.spriteTo = spriteTo;
        }
    }
}
