// One weapon's starting fire interval, as the stage authors it on the character.
namespace Quillbit.Content
{
    public sealed class WeaponRow
    {
        public string weapon;
        public float interval;
        public Action<CharacterContral, float> writeInterval;
    }
}
