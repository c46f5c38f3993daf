// The features that follow a stage through its events: the run summary, the lifetime statistics, the feel of
// heavy hits and the daily flight (its ghost, the score its mark follows, the records it keeps). They listen from the moment the game's code is loaded, so that no scene, runner or test can play a
// stage they miss; within one event their effects come in the order written here.
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quillbit.AddOns
{
    static class StageFollowers
    {
        [ModuleInitializer]
        [SuppressMessage("Usage", "CA2255", Justification = "The game's own listeners, wired once for every host.")]
        internal static void Listen()
        {
            StageChoices.filledBy = new SettingsChoices();
            StageEvents.RunStarted += RunSummary.Begin;
            StageEvents.RunStarted += DailyGhost.Follow;
            StageEvents.Hit += (projectile, _, damage) => RunSummary.RecordDamage(projectile.enum_weapon, damage);
            StageEvents.Hit += (_, target, damage) => HeavyHits.ProjectileHit(target, damage);
            StageEvents.Kill += victim => RunSummary.RecordKill(victim.gameObject.name);
            StageEvents.Kill += _ => DailyFlight.ScoreMayHaveChanged();
            StageEvents.BossDied += _ => HeavyHits.BossDeath();
            StageEvents.Hurt += HeavyHits.CharacterHurt;
            StageEvents.CharacterDied += RunSummary.EndRun;
            // First of its listeners, so that every other one sees the records as the daily flight leaves them.
            StageEvents.RunEnded += DailyFlight.RunEnded;
            StageEvents.RunEnded += LifetimeStats.RecordStageEnd;
        }
    }
}
