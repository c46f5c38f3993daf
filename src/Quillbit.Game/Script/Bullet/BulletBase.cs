// Base of the character's eight weapons: one fire timer each, driven once per physics step while the weapon is registered.
namespace Quillbit.Game
{
    public partial class BulletBase : MonoBehaviour
    {
        public float f_time;

        public virtual void BulletStart(CharacterContral _CharacterContral) { }

        public virtual void BulletUpDate(CharacterContral _CharacterContral) { }

        // A step either advances the timer or fires, never both; after game over a due timer waits unfired.
        public virtual void FireInterval(float interval)
        {
            if (f_time < interval)
            {
                f_time += Time.fixedDeltaTime * GameContral.f_gameSpeed;
                return;
            }
            if (GameContral.b_gameOver) return;
            Fire();
            f_time = 0f;
        }

        public virtual void Fire() { }

        protected static GameObject FireAt(GameObject template, Vector3 position, GameObject parent) =>
            Instantiate(template, position, 0f, parent.transform);

        protected static GameObject FireFromPoint(GameObject template, int firePoint)
        {
            CharacterContral character = CharacterContral._characterContral;
            return FireAt(template, character.list_firePoint[firePoint].position, character.obj_bulletPerent);
        }

        protected static GameObject FireFromCharacter(GameObject template)
        {
            CharacterContral character = CharacterContral._characterContral;
            return FireAt(template, character.transform.position, character.obj_bulletPerent);
        }

        protected static void PlayFireSound(AudioClip clip)
        {
            GameContral stage = GameContral._gameContral;
            stage.AudioPlay(stage.audio_sound, clip, false);
        }
    }
}
