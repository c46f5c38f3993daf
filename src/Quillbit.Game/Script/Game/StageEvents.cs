// What happens in a stage, told to whoever follows it. The stage's own classes raise these and know nothing of
// their listeners; each raise runs its listeners at once, in the order they subscribed.
namespace Quillbit.Game
{
    public static class StageEvents
    {
        /// A stage controller has registered: a new run begins.
        public static event Action<GameContral> RunStarted;
        /// A projectile has struck a target for this damage (already taken off its hit points).
        public static event Action<BulletContral, ContralBase, float> Hit;
        /// An enemy or a boss at 0 hit points has paid out: once for each.
        public static event Action<ContralBase> Kill;
        /// The boss's death, right after its kill.
        public static event Action<BossContral> BossDied;
        /// The character's hit flash begins: once for each hurt, however long the flash.
        public static event Action Hurt;
        /// The character has died: the stage is lost, though its clock runs on.
        public static event Action CharacterDied;
        /// An end sequence has written its records and is about to save: whether it banked a win.
        public static event Action<bool> RunEnded;

        public static void RaiseRunStarted(GameContral stage) => RunStarted?.Invoke(stage);

        public static void RaiseHit(BulletContral projectile, ContralBase target, float damage) =>
            Hit?.Invoke(projectile, target, damage);

        public static void RaiseKill(ContralBase victim) => Kill?.Invoke(victim);

        public static void RaiseBossDied(BossContral boss) => BossDied?.Invoke(boss);

        public static void RaiseHurt() => Hurt?.Invoke();

        public static void RaiseCharacterDied() => CharacterDied?.Invoke();

        public static void RaiseRunEnded(bool won) => RunEnded?.Invoke(won);
    }
}
