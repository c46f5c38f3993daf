// The hurting volume of the ray-watcher's beam: a character that is not in its hit reaction loses f_damage
// when the contact begins, like an enemy's body.
namespace Quillbit.Game
{
    public partial class BossXRZBeamHit : MonoBehaviour
    {
        public float f_damage;

        public override void OnTriggerEnter(Collider other)
        {
            if (!other.CompareTag("Character")) return;
            CharacterContral character = CharacterContral._characterContral;
            if (character.b_beHit) return;
            character.b_beHit = true;
            character.f_currentHP -= f_damage;
        }
    }
}
