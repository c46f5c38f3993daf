// A running scene of the stage's own kind of crowd on one 18 x 10 field: enemy-sized volumes drifting left, bullet-sized
// ones flying right through them, a border volume round it all, and the stage's layer matrix (bullets meet enemies and
// the border, enemies meet the border). The field stays the same size, so overlapping pairs grow with the square of the count.
using System;
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Bench
{
    sealed class CrowdField
    {
        const int EnemyLayer = 8, BulletLayer = 9, BorderLayer = 10;
        const float HalfWidth = 9f, HalfHeight = 5f;

        readonly List<Drifter> drifters = new();

        public static CrowdField Build(int enemies, int bullets, int seed)
        {
            var host = new HeadlessHost(() => SceneManager.Register("crowd", () => { }));
            host.Boot("crowd");
            for (int a = 0; a < 32; a++)
                for (int b = a; b < 32; b++)
                    Quillbit.Engine.Physics.IgnoreLayerCollision(a, b);
            Quillbit.Engine.Physics.IgnoreLayerCollision(BulletLayer, EnemyLayer, false);
            Quillbit.Engine.Physics.IgnoreLayerCollision(BulletLayer, BorderLayer, false);
            Quillbit.Engine.Physics.IgnoreLayerCollision(EnemyLayer, BorderLayer, false);

            var border = new GameObject("border") { layer = BorderLayer };
            border.AddComponent<BoxCollider>().size = new Vector2(2f * HalfWidth + 2f, 2f * HalfHeight + 2f);

            var field = new CrowdField();
            var random = new System.Random(seed);
            float R(float min, float max) => min + (float)random.NextDouble() * (max - min);
            for (int i = 0; i < enemies + bullets; i++)
            {
                // Made turn about, as a stage makes them.
                bool enemy = i % 2 == 0 ? i / 2 < enemies : i / 2 >= bullets;
                var go = new GameObject(enemy ? "enemy" : "bullet") { layer = enemy ? EnemyLayer : BulletLayer };
                go.transform.position = new Vector3(R(-HalfWidth, HalfWidth), R(-HalfHeight, HalfHeight), 0f);
                Vector3 velocity;
                if (enemy)
                {
                    float size = R(0.5f, 1f);
                    if (random.NextDouble() < 0.5) go.AddComponent<BoxCollider>().size = new Vector2(size, size * R(0.7f, 1f));
                    else go.AddComponent<CircleCollider>().radius = size * 0.5f;
                    velocity = new Vector3(R(-3f, -1f), 0f, 0f);
                }
                else
                {
                    go.transform.rotation = random.NextDouble() < 0.5 ? 0f : R(-30f, 30f);
                    if (random.NextDouble() < 0.5) go.AddComponent<BoxCollider>().size = new Vector2(0.3f, 0.12f);
                    else go.AddComponent<CircleCollider>().radius = R(0.06f, 0.15f);
                    velocity = go.transform.right * R(8f, 14f);
                }
                go.AddComponent<Rigidbody>().velocity = velocity;
                var drifter = go.AddComponent<Drifter>();
                drifter.halfWidth = HalfWidth;
                drifter.halfHeight = HalfHeight;
                field.drifters.Add(drifter);
            }
            return field;
        }

        public void KeepInField()
        {
            foreach (Drifter d in drifters) d.KeepInField();
        }
    }
}
