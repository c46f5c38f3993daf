// The boss's approach, heard: a horn as the boss comes on, when the boss bar shows.
namespace Quillbit.AddOns
{
    public partial class BossApproachCue : MonoBehaviour
    {
        public SoundCue _cue;
        private bool b_played;

        protected override void Update()
        {
            if (b_played || !IsAlive(SpawEnemy._spawEnemy) || !IsAlive(SpawEnemy._spawEnemy._bossContral)) return;
            b_played = true;
            if (GameSettings.soundCues) _cue.PlayCue();
        }
    }
}
