// Base damage, speed and lifetime of the player's projectiles, as the weapons' templates carry them.
namespace Quillbit.Content
{
    public static class ProjectileSheet
    {
        public const float BulletDamage = 2f, BulletSpeed = 14f;
        public const float DartDamage = 1f, DartSpeed = 12f;
        public const float ShortLaserDamage = 1f, ShortLaserSpeed = 16f;
        /// The beam stands still: harmless until its hit time, gone at its end time.
        public const float LaserDamage = 3f, LaserHitSeconds = 0.2f, LaserEndSeconds = 0.6f;
        public const float SlashDamage = 3f, SlashEndSeconds = 0.35f;
        /// Missiles fly a random angle off the line to their target, between these bounds (degrees).
        public const float MisslleDamage = 3f, MisslleSpeed = 7f, MisslleMinAngle = -35f, MisslleMaxAngle = 35f;
        /// Thrown up and forward, the grenade's path bends down by the bend every physics step.
        public const float GrenadeDamage = 1f, GrenadeSpeed = 4.5f, GrenadeRise = 1.2f, GrenadeBend = 0.06f;
        public const float ExplosionDamage = 3f, ExplosionRadius = 1.1f, ExplosionSeconds = 0.35f;
        /// Blades turn this many degrees a second at the character's ring radius.
        public const float BladeDamage = 3f, BladeTurnSpeed = 320f, RingRadius = 1.6f;

        public const float HitSparkSeconds = 0.2f;
        public const float DiePuffSeconds = 0.8f;
        public const float DamageNumberSeconds = 0.6f;
        public const int DamageNumbersWarm = 16, DamageNumbersKept = 64;
    }
}
