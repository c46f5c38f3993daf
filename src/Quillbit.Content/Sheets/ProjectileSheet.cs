// Base damage, speed and lifetime of the player's projectiles, as the weapons' templates carry them. Damage is on
// a scale large enough that the flat bonus of the power upgrade (1 a level on every hit) helps without trivialising.
namespace Quillbit.Content
{
    public static class ProjectileSheet
    {
        public const float BulletDamage = 12f, BulletSpeed = 14f;
        public const float DartDamage = 6f, DartSpeed = 12f;
        public const float ShortLaserDamage = 6f, ShortLaserSpeed = 16f;
        /// The beam stands still: harmless until its hit time, gone at its end time.
        public const float LaserDamage = 18f, LaserHitSeconds = 0.2f, LaserEndSeconds = 0.6f;
        public const float SlashDamage = 18f, SlashEndSeconds = 0.35f;
        /// Missiles fly a random angle off the line to their target, between these bounds (degrees).
        public const float MisslleDamage = 18f, MisslleSpeed = 7f, MisslleMinAngle = -35f, MisslleMaxAngle = 35f;
        /// Thrown up and forward, the grenade's path bends down by the bend every physics step.
        public const float GrenadeDamage = 6f, GrenadeSpeed = 4.5f, GrenadeRise = 1.2f, GrenadeBend = 0.06f;
        public const float ExplosionDamage = 18f, ExplosionRadius = 1.1f, ExplosionSeconds = 0.35f;
        /// Blades turn this many degrees a second at the character's ring radius.
        public const float BladeDamage = 18f, BladeTurnSpeed = 420f, RingRadius = 1.6f;

        public const float HitSparkSeconds = 0.2f;
        public const float DiePuffSeconds = 0.8f;
        public const float DamageNumberSeconds = 0.6f;
        public const int DamageNumbersWarm = 16, DamageNumbersKept = 2048;
    }
}
