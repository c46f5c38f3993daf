// For screenshots and tuning only: keeps the character in the air the way a flap does, optionally at the height of
// the nearest enemy ahead (or the boss), and can force a level-up a while after the stage has started.
namespace Quillbit.AddOns
{
    public sealed partial class DebugPilot : MonoBehaviour
    {
        /// Flap whenever the character sinks below this height (or below its quarry, when it chases).
        public float f_holdHeight = 0.5f;
        /// Follow the nearest live enemy ahead instead of holding one height.
        public bool b_chase;
        /// Seconds of running stage before the character gets a level's worth of experience; below 0, never.
        public float f_levelUpAfter = -1f;
        /// The animator trigger a flap sets, and the right edge of the field: enemies past it are not chased.
        public string s_flapTrigger;
        public float f_rightEdge;

        const float LowestChase = -3f, HighestChase = 3.4f;

        float runningTime;
        bool levelledUp;

        protected override void Update()
        {
            CharacterContral character = CharacterContral._characterContral;
            if (!GameContral.b_gameStart || !IsAlive(character) || !character.gameObject.activeInHierarchy) return;
            runningTime += Time.deltaTime;

            Rigidbody body = character.GetComponent<Rigidbody>();
            // Its first flap is the one the stage waits for.
            bool first = StartGrace.IsWaiting;
            if (GameContral.f_gameSpeed > 0f && (first || character.transform.position.y < TargetHeight(character) && body.velocity.y < 0f))
            {
                body.velocity = new Vector3(character.f_currentXSpeed, character.f_jumpSpeed, 0f);
                character._animator.SetTrigger(s_flapTrigger);
                if (first) StartGrace.Flapped();
            }
            if (!levelledUp && f_levelUpAfter >= 0f && runningTime >= f_levelUpAfter)
            {
                character.f_currentEXP = character.f_levelUpExp * character.i_level;
                levelledUp = true;
            }
        }

        float TargetHeight(CharacterContral character)
        {
            if (!b_chase) return f_holdHeight;
            float x = character.transform.position.x, best = float.MaxValue, height = f_holdHeight;
            foreach (GameObject enemy in SpawEnemy.list_enemyList)
            {
                Vector3 p = enemy.transform.position;
                if (p.x < x + 1f || p.x > f_rightEdge || p.x - x >= best) continue;
                best = p.x - x;
                height = p.y;
            }
            return Mathf.Clamp(height - 0.3f, LowestChase, HighestChase);
        }
    }
}
