// Something that hurts on contact, as the autopilot sees it: a box moving in a straight line, or a band across the
// whole field (the ray-watcher's beam) that hurts from one moment to another.
namespace Quillbit.AddOns
{
    public readonly struct Threat
    {
        public readonly float x, y, vx, vy, halfWidth, halfHeight;
        /// A band across the field: x, vx and halfWidth do not count.
        public readonly bool acrossField;
        /// Seconds from now during which a band hurts.
        public readonly float from, until;
        /// How much it matters: 1 for anything that hurts, less for a mere risk such as standing in a boss's sight.
        public readonly float weight;

        public Threat(float x, float y, float vx, float vy, float halfWidth, float halfHeight)
        {
            this.x = x;
            this.y = y;
            this.vx = vx;
            this.vy = vy;
            this.halfWidth = halfWidth;
            this.halfHeight = halfHeight;
            acrossField = false;
            from = 0f;
            until = float.MaxValue;
            weight = 1f;
        }

        Threat(float y, float halfHeight, float from, float until, float weight)
        {
            x = vx = vy = halfWidth = 0f;
            this.y = y;
            this.halfHeight = halfHeight;
            acrossField = true;
            this.from = from;
            this.until = until;
            this.weight = weight;
        }

        public static Threat Band(float y, float halfHeight, float from, float until, float weight) =>
            new Threat(y, halfHeight, from, until, weight);
    }
}
