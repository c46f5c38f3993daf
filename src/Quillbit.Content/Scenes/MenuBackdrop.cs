// The world behind the menu: the first stage's sky, hills and land strip, and its clouds drifting as an
// interface image (the menu has no stage speed to follow).
namespace Quillbit.Content
{
    public static class MenuBackdrop
    {
        public static void Build()
        {
            StageBalance look = StageSheet.Meadow;
            StageBackdrop.Camera(look.palette);
            StageBackdrop.Background(look, drifting: false);
            StageBackdrop.Ground(look, drifting: false);
        }

        /// The first child of the menu canvas, so everything else is drawn over it.
        public static void CloudBand(GameObject canvas)
        {
            Sprite clouds = SpriteRegistry.Get(StageArt.Clouds(StageSheet.Meadow));
            float unit = Screen.height / (2f * World.HalfHeight);   // canvas pixels a world unit
            Vector2 strip = clouds.worldSize * unit;
            GameObject band = UiKit.Box("Clouds", canvas, new Vector2(0f, StageBackdrop.CloudHeight * unit), new Vector2(Screen.width, strip.y));
            Image image = UiKit.Picture(band, StageArt.Clouds(StageSheet.Meadow), Color.white);
            image.material = new Material { mainTextureScale = new Vector2(Screen.width / strip.x, 1f) };
            band.AddComponent<UIUV>().f_UVSpeed = StageBackdrop.CloudDrift;
        }
    }
}
