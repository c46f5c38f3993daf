// An image in the atlas, drawn by the backend: its pixel rect there, pixels per world unit and pivot.
namespace Quillbit.Engine
{
    /// An asset: template copies share it.
    public sealed class Sprite : Object
    {
        /// Top-left corner of the rect in the atlas, pixels, y down; set when the atlas is packed.
        public int x, y;
        public int width, height;
        public float pixelsPerUnit = 100f;
        /// The point the transform sits on, as a fraction of the size from the bottom-left.
        public Vector2 pivot = new Vector2(0.5f, 0.5f);
        /// Premultiplied RGBA, row by row from the top, as the art generator drew it; the backend packs it.
        public byte[] pixels = null!;
        /// The variant drawn in this sprite's place while a look is in use (SpriteRegistry.UseLook); null draws itself.
        [System.NonSerialized] public Sprite? shownAs;

        public Sprite() { }

        public Sprite(string name, int width, int height, float pixelsPerUnit = 100f)
        {
            this.name = name;
            this.width = width;
            this.height = height;
            this.pixelsPerUnit = pixelsPerUnit;
        }

        /// Size in world units at scale 1.
        public Vector2 worldSize => new Vector2(width / pixelsPerUnit, height / pixelsPerUnit);
    }
}
