// A running scene of moving trigger colliders scattered over a field that grows with their number,
// so the density stays that of 500 on 18 x 10 world units (more than a stage ever has on screen).
using System;
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Bench
{
    /// <summary>
    /// Builds a repeatable scene of enemy-sized and bullet-sized colliders, each with a Rigidbody
    /// and a Drifter that wraps it round the field. Build boots a fresh headless host, sets the
    /// layers and then scatters the bodies; Step afterwards moves them on by one fixed step. The
    /// colliders list is open so that a PairCounter can count the same bodies.
    /// </summary>
    sealed class TriggerField
    {
        const int EnemyLayer = 8, BulletLayer = 9;

        public readonly List<Collider> colliders = new();
        readonly List<Drifter> drifters = new();

        public static TriggerField Build(int count, int seed)
        {
            var host = new HeadlessHost(() => SceneManager.Register("bench", () => { }));
            host.Boot("bench");
            Quillbit.Engine.Physics.SetLayerName(EnemyLayer, "Enemy");
            Quillbit.Engine.Physics.SetLayerName(BulletLayer, "Bullet");
            Quillbit.Engine.Physics.IgnoreLayerCollision(BulletLayer, BulletLayer);

            var field = new TriggerField();
            // One generator feeds every choice in turn, so the same count and seed give the same
            // scene; an extra draw anywhere shifts all that follow.
            var random = new System.Random(seed);
            // The area must grow in step with the count, so each side grows with its root: 2000
            // colliders give scale 2 and a field of 36 x 20.
            float scale = MathF.Sqrt(count / 500f);
            float halfWidth = 9f * scale, halfHeight = 5f * scale;
            float R(float min, float max) => min + (float)random.NextDouble() * (max - min);

            for (int i = 0; i < count; i++)
            {
                bool enemy = random.NextDouble() < 0.3;
                var go = new GameObject(enemy ? "enemy" : "bullet") { layer = enemy ? EnemyLayer : BulletLayer };
                go.transform.position = new Vector3(R(-halfWidth, halfWidth), R(-halfHeight, halfHeight), 0f);
                Collider c;
                Vector3 velocity;
                if (enemy)
                {
                    float size = R(0.5f, 1f);
                    // Here size is the full width, hence half of it for the radius.
                    c = random.NextDouble() < 0.5 ? Box(go, size, size * R(0.7f, 1f)) : Circle(go, size * 0.5f);
                    velocity = new Vector3(R(-3f, -1f), 0f, 0f);
                }
                else
                {
                    float angle = random.NextDouble() < 0.5 ? 0f : R(-60f, 60f);
                    go.transform.rotation = angle;
                    c = random.NextDouble() < 0.5 ? Box(go, 0.3f, 0.12f) : Circle(go, R(0.06f, 0.15f));
                    // Read after the rotation is set, so that a bullet flies the way it points.
                    velocity = go.transform.right * R(8f, 14f);
                }
                go.AddComponent<Rigidbody>().velocity = velocity;
                var drifter = go.AddComponent<Drifter>();
                drifter.halfWidth = halfWidth;
                drifter.halfHeight = halfHeight;
                field.colliders.Add(c);
                field.drifters.Add(drifter);
            }
            return field;
        }

        static BoxCollider Box(GameObject go, float width, float height)
        {
            var box = go.AddComponent<BoxCollider>();
            box.size = new Vector2(width, height);
            return box;
        }

        static CircleCollider Circle(GameObject go, float radius)
        {
            var circle = go.AddComponent<CircleCollider>();
            circle.radius = radius;
            return circle;
        }

        public void KeepInField()
        {
            foreach (Drifter d in drifters) d.KeepInField();
        }

        public void Step()
        {
            // Wrapped by hand, as this step goes straight to Simulate and not through a whole
            // frame. Wrapping first leaves the bodies where the step put them, for a count made
            // afterwards.
            KeepInField();
            Quillbit.Engine.Physics.Simulate(0.02f);
        }
    }
}
