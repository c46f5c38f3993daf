// The world of a stage: the camera, the layered background, the land strip that kills, the ceiling that stops
// the character, the play-field volume that ends projectiles and the border that returns enemies.
namespace Quillbit.Content
{
    public static class StageWorld
    {
        const float BackgroundWidth = 2f * World.HalfWidth + 2f;

        public static void Build(StageBalance stage)
        {
            Camera(stage.palette).AddComponent<ScreenShake>();
            Background(stage, drifting: true);
            Land(stage);
            Ceiling();
            Volume("PlayField", Layers.PlayFieldTag, Vector3.zero,
                new Vector2(2f * World.HalfWidth + 1.5f, 2f * World.HalfHeight + 1.5f));
            GameObject border = Volume("EnemyBorder", Layers.EnemyBorderTag, new Vector3(-World.HalfWidth - 1.5f, 0f, 0f),
                new Vector2(1f, 2f * World.HalfHeight + 2f));
            border.AddComponent<EnemyDestroy>().s_tagEnemy = Layers.EnemyTag;
        }

        public static GameObject Camera(StagePalette palette)
        {
            var go = new GameObject("Main Camera");
            go.transform.position = new Vector3(0f, 0f, -10f);
            Camera camera = go.AddComponent<Camera>();
            camera.orthographicSize = World.HalfHeight;
            camera.backgroundColor = Color.Rgb(palette.skyTop.Red, palette.skyTop.Green, palette.skyTop.Blue);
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
            sky.transform.localScale = new Vector3(BackgroundWidth / sky.sprite.worldSize.x, 1f, 1f);
            SpriteRenderer sun = Place("Sunburst", StageArt.Sunburst, new Vector3(5.6f, 3.1f), -95);
            sun.color = Color.Rgb(stage.palette.clouds.Red, stage.palette.clouds.Green, stage.palette.clouds.Blue, 200);
            sun.gameObject.AddComponent<BGR>().f_speed = SunburstTurn;
            SpriteRenderer far = Tile(Place("FarHills", StageArt.FarHills(stage), new Vector3(0f, World.LandTop - 0.2f), -80));
            SpriteRenderer near = Tile(Place("NearHills", StageArt.NearHills(stage), new Vector3(0f, World.LandTop - 0.2f), -70));
            if (!drifting) return;
            Drift(Tile(Place("Clouds", StageArt.Clouds(stage), new Vector3(0f, CloudHeight), -90)), CloudDrift);
            Drift(far, FarHillDrift);
            Drift(near, NearHillDrift);
        }

        static void Drift(SpriteRenderer layer, float speed) => layer.gameObject.AddComponent<BGUV>().f_UVSpeed = speed;

        // The strip's collider reaches from its grass edge to below the screen.
        static void Land(StageBalance stage)
        {
            const float depth = 1.4f;
            var land = new GameObject("Land") { layer = Layers.Land };
            land.transform.position = new Vector3(0f, World.LandTop - depth / 2f, 0f);
            land.AddComponent<BoxCollider>().size = new Vector2(BackgroundWidth + 2f, depth);

            // The grass edge of the tile sits 14 of its 64 pixels down, on the land's top.
            SpriteRenderer ground = Place("Ground", StageArt.Ground(stage), new Vector3(0f, World.LandTop + 14f / 51.2f), -60);
            Drift(Tile(ground), GroundDrift);
        }

        static void Ceiling()
        {
            const float depth = 2f;
            var ceiling = new GameObject("Ceiling") { layer = Layers.Ceiling };
            ceiling.transform.position = new Vector3(0f, World.CeilingBottom + depth / 2f, 0f);
            ceiling.AddComponent<BoxCollider>().size = new Vector2(BackgroundWidth + 2f, depth);
            ceiling.AddComponent<Ceiling>();
        }

        static GameObject Volume(string name, string tag, Vector3 position, Vector2 size)
        {
            var go = new GameObject(name) { tag = tag, layer = Layers.Border };
            go.transform.position = position;
            go.AddComponent<BoxCollider>().size = size;
            return go;
        }

        public static SpriteRenderer Place(string name, string sprite, Vector3 position, int order)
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
            r.size = new Vector2(BackgroundWidth, r.sprite.worldSize.y);
            return r;
        }
    }
}
