// One rounded interface shape of the menu: its sprite, the size it is painted and shown at, its corner radius.
namespace Quillbit.Content
{
    public sealed class MenuShape
    {
        public readonly string sprite;
        public readonly float width, height, radius;

        public MenuShape(string sprite, float width, float height, float radius)
        {
            this.sprite = sprite;
            this.width = width;
            this.height = height;
            this.radius = radius;
        }

        public Vector2 size => new Vector2(width, height);
    }
}
