// For screenshots and tuning only: keeps the character in the air the way a flap does, and can force a
// level-up a while after the stage has started.
namespace Quillbit.Content
{
    public sealed class DebugPilot : MonoBehaviour
    {
        /// Flap whenever the character sinks below this height.
        public float f_holdHeight = 0.5f;
        /// Seconds of running stage before the character gets a level's worth of experience; below 0, never.
        public float f_levelUpAfter = -1f;

        float runningTime;
        bool levelledUp;

        protected override void Update()
        {
            CharacterContral character = CharacterContral._characterContral;
            if (!GameContral.b_gameStart || !IsAlive(character) || !character.gameObject.activeInHierarchy) return;
            runningTime += Time.deltaTime;

            Rigidbody body = character.GetComponent<Rigidbody>();
            if (GameContral.f_gameSpeed > 0f && character.transform.position.y < f_holdHeight && body.velocity.y < 0f)
            {
                body.velocity = new Vector3(character.f_currentXSpeed, character.f_jumpSpeed, 0f);
                character._animator.SetTrigger(CharacterTemplates.FlapTrigger);
            }
            if (!levelledUp && f_levelUpAfter >= 0f && runningTime >= f_levelUpAfter)
            {
                character.f_currentEXP = character.f_levelUpExp * character.i_level;
                levelledUp = true;
            }
        }
    }
}
