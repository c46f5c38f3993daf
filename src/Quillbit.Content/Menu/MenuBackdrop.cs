// The world behind the menu: the first stage's sky, clouds and hills, and its land strip along the bottom.
namespace Quillbit.Content
{
    public static class MenuBackdrop
    {
        public static void Build()
        {
            StageBalance look = StageSheet.Meadow;
            StageWorld.Camera(look.palette);
            StageWorld.Background(look);
            SpriteRenderer ground = StageWorld.Place("Ground", StageArt.Ground(look), new Vector3(0f, World.LandTop + 14f / 51.2f), -60);
            ground.drawMode = SpriteDrawMode.Tiled;
            ground.size = new Vector2(2f * World.HalfWidth + 2f, ground.sprite.worldSize.y);
        }
    }
}
