// A stage's backdrop, shared by the stage and the menu behind it: the camera in the sky's colour, the sky, a
// turning sunburst, the hills, the clouds and the ground tile.
namespace Quillbit.Content
{
    public static class StageBackdrop
    {
        public const float Width = 2f * World.HalfWidth + 2f;

        public static GameObject Camera(StagePalette palette)
        {
            var go = new GameObject("Main Camera");
            go.transform.position = new Vector3(0f, 0f, -10f);
            Camera camera = go.AddComponent<Camera>();
            camera.orthographicSize = World.HalfHeight;
            camera.backgroundColor = palette.skyTop;
            return go;
        }

        // Layers drift left in texture widths a second, nearer ones faster, so the flight reads as motion.
        public const float CloudDrift = 0.008f;
        public const float CloudHeight = 2.6f;
        const float FarHillDrift = 0.015f, NearHillDrift = 0.04f, GroundDrift = 0.12f;
        const float SunburstTurn = 6f;   // degrees a second

        /// The sky, a turning sunburst and the hills; drifting layers (and their clouds) only where the stage's
        /// speed factor rules them — the menu draws its clouds as a scrolling interface image instead.
        public static void Background(StageBalance stage, bool drifting)
        {
            SpriteRenderer sky = Place("Sky", StageArt.Sky(stage), new Vector3(0f, 0f), -100);
            sky.transform.localScale = new Vector3(Width / sky.sprite.worldSize.x, 1f, 1f);
            SpriteRenderer sun = Place("Sunburst", StageArt.Sunburst, new Vector3(5.6f, 3.1f), -95);
            Color clouds = stage.palette.clouds;
            sun.color = new Color(clouds.r, clouds.g, clouds.b, 200 / 255f);
            sun.gameObject.AddComponent<BGR>().f_speed = SunburstTurn;
            sun.gameObject.AddComponent<CalmDrift>();
            SpriteRenderer far = Tile(Place("FarHills", StageArt.FarHills(stage), new Vector3(0f, World.LandTop - 0.2f), -80));
            SpriteRenderer near = Tile(Place("NearHills", StageArt.NearHills(stage), new Vector3(0f, World.LandTop - 0.2f), -70));
            if (!drifting) return;
            Drift(Tile(Place("Clouds", StageArt.Clouds(stage), new Vector3(0f, CloudHeight), -90)), CloudDrift);
            Drift(far, FarHillDrift);
            Drift(near, NearHillDrift);
        }

        /// The grass edge of the tile sits 14 of its 64 pixels down, on the land's top.
        public static void Ground(StageBalance stage, bool drifting)
        {
            SpriteRenderer ground = Tile(Place("Ground", StageArt.Ground(stage), new Vector3(0f, World.LandTop + 14f / 51.2f), -60));
            if (drifting) Drift(ground, GroundDrift);
        }

        static void Drift(SpriteRenderer layer, float speed)
        {
            layer.gameObject.AddComponent<BGUV>().f_UVSpeed = speed;
            layer.gameObject.AddComponent<CalmDrift>();
        }

        static SpriteRenderer Place(string name, string sprite, Vector3 position, int order)
        {
            var go = new GameObject(name);
            go.transform.position = position;
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = SpriteRegistry.Get(sprite);
            r.sortingOrder = order;
            return r;
        }

        static SpriteRenderer Tile(SpriteRenderer r)
        {
            r.drawMode = SpriteDrawMode.Tiled;
            r.size = new Vector2(Width, r.sprite.worldSize.y);
            return r;
        }
    }
}
