// Base damage, speed and lifetime of the player's projectiles, as the weapons' templates carry them. Damage is on
// a small scale, so that the flat rules keep their weight: character 2's +1 a hit is half again a dart or short
// laser, character 5's −1 a bullet a quarter of it. Even bases keep the half-steps of the damage levels whole.
namespace Quillbit.Content
{
    public static class ProjectileSheet
    {
        public const float BulletDamage = 4f, BulletSpeed = 14f;
        public const float DartDamage = 2f, DartSpeed = 12f;
        public const float ShortLaserDamage = 2f, ShortLaserSpeed = 16f;
        /// The beam stands still: harmless until its hit time, gone at its end time.
        public const float LaserDamage = 6f, LaserHitSeconds = 0.2f, LaserEndSeconds = 0.6f;
        public const float SlashDamage = 6f, SlashEndSeconds = 0.35f;
        /// Missiles fly a random angle off the line to their target, between these bounds (degrees).
        public const float MisslleDamage = 6f, MisslleSpeed = 7f, MisslleMinAngle = -35f, MisslleMaxAngle = 35f;
        /// Thrown up and forward, the grenade's path bends down by the bend every physics step.
        public const float GrenadeDamage = 2f, GrenadeSpeed = 4.5f, GrenadeRise = 1.2f, GrenadeBend = 0.06f;
        public const float ExplosionDamage = 6f, ExplosionRadius = 1.1f, ExplosionSeconds = 0.35f;
        /// Blades turn this many degrees a second at the character's ring radius.
        public const float BladeDamage = 6f, BladeTurnSpeed = 420f, RingRadius = 1.6f;

        public const float HitSparkSeconds = 0.2f;
        public const float DiePuffSeconds = 0.8f;
        public const float DamageNumberSeconds = 0.6f;
        public const int DamageNumbersWarm = 16, DamageNumbersKept = 2048;
    }
}
