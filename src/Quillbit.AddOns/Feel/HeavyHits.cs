// What a heavy hit feels like: the character hurt stops time for a moment and shakes the screen; a hard hit on a
// boss and the boss's death shake it.
namespace Quillbit.AddOns
{
    public static class HeavyHits
    {
        public static void CharacterHurt()
        {
            if (Object.IsAlive(ScreenShake._screenShake)) ScreenShake.Shake(ScreenShake._screenShake.f_hurtStrength);
            HitStop.Stop();
        }

        public static void ProjectileHit(ContralBase target, float damage)
        {
            ScreenShake shake = ScreenShake._screenShake;
            if (!Object.IsAlive(shake) || target is not BossContral boss) return;
            if (damage >= boss.f_maxHP * shake.f_heavyHitShare) ScreenShake.Shake(shake.f_bossHitStrength);
        }

        public static void BossDeath()
        {
            if (Object.IsAlive(ScreenShake._screenShake)) ScreenShake.Shake(ScreenShake._screenShake.f_bossDeathStrength);
        }
    }
}
