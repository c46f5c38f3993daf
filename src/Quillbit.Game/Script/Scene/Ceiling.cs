// The top of the screen: while the character's volume touches this one, it cannot rise any further.
namespace Quillbit.Game
{
    public sealed partial class Ceiling : MonoBehaviour
    {
        /// The character's tag: only its volume is stopped.
        public string s_characterTag;

        Rigidbody touching;

        public override void OnTriggerEnter(Collider other)
        {
            if (other.CompareTag(s_characterTag)) touching = other.attachedRigidbody;
        }

        public override void OnTriggerExit(Collider other)
        {
            if (other.attachedRigidbody == touching) touching = null;
        }

        // Runs before the character's own step (it is built first), so a flap into the ceiling is cancelled
        // and gravity takes the character down again on the same step.
        protected override void FixedUpdate()
        {
            if (!IsAlive(touching)) return;
            Vector3 v = touching.velocity;
            if (v.y > 0f) touching.velocity = new Vector3(v.x, 0f, v.z);
        }
    }
}
