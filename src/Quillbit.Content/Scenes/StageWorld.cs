// The world of a stage: the camera, the layered background, the land strip that kills, the ceiling that stops
// the character, the play-field volume that ends projectiles and the border that returns enemies.
namespace Quillbit.Content
{
    public static class StageWorld
    {
        public static void Build(StageBalance stage)
        {
            StageBackdrop.Camera(stage.palette).AddComponent<ScreenShake>();
            StageBackdrop.Background(stage, drifting: true);
            Land(stage);
            Ceiling();
            Volume("PlayField", Layers.PlayFieldTag, Vector3.zero,
                new Vector2(2f * World.HalfWidth + 1.5f, 2f * World.HalfHeight + 1.5f));
            GameObject border = Volume("EnemyBorder", Layers.EnemyBorderTag, new Vector3(-World.HalfWidth - 1.5f, 0f, 0f),
                new Vector2(1f, 2f * World.HalfHeight + 2f));
            border.AddComponent<EnemyDestroy>().s_tagEnemy = Layers.EnemyTag;
        }

        // The strip's collider reaches from its grass edge to below the screen.
        static void Land(StageBalance stage)
        {
            const float depth = 1.4f;
            var land = new GameObject("Land") { layer = Layers.Land };
            land.transform.position = new Vector3(0f, World.LandTop - depth / 2f, 0f);
            land.AddComponent<BoxCollider>().size = new Vector2(StageBackdrop.Width + 2f, depth);
            StageBackdrop.Ground(stage, drifting: true);
        }

        static void Ceiling()
        {
            const float depth = 2f;
            var ceiling = new GameObject("Ceiling") { layer = Layers.Ceiling };
            ceiling.transform.position = new Vector3(0f, World.CeilingBottom + depth / 2f, 0f);
            ceiling.AddComponent<BoxCollider>().size = new Vector2(StageBackdrop.Width + 2f, depth);
            ceiling.AddComponent<Ceiling>().s_characterTag = Layers.CharacterTag;
        }

        static GameObject Volume(string name, string tag, Vector3 position, Vector2 size)
        {
            var go = new GameObject(name) { tag = tag, layer = Layers.Border };
            go.transform.position = position;
            go.AddComponent<BoxCollider>().size = size;
            return go;
        }
    }
}
