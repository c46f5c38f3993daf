// The orbiting blades: one blade per orbit level on a ring around the character, rebuilt whole when the level
// has outgrown the ring. Blades are never spent by hits, so a full ring makes the weapon idle.
namespace Quillbit.Game
{
    public partial class Around : BulletBase
    {
        public override void BulletUpDate(CharacterContral _CharacterContral) =>
            FireInterval(CharacterContral._characterContral.f_aroundInterval);

        public override void Fire()
        {
            CharacterContral character = CharacterContral._characterContral;
            // A blade lost to its destroy volume still counts here until the level next rises.
            if (character.list_aroundBullet.Count >= character.i_aroundLV) return;
            AroundBulletCreat(character);
        }

        public void AroundBulletCreat(CharacterContral _CharacterContral)
        {
            List<GameObject> ring = _CharacterContral.list_aroundBullet;
            foreach (GameObject blade in ring) Destroy(blade);
            ring.Clear();

            int count = _CharacterContral.i_aroundLV;
            Vector3 centre = _CharacterContral.transform.position;
            float radius = _CharacterContral.f_aroundBulletRadius;
            for (int i = 0; i < count; i++)
            {
                // Blade 0 sits straight above the centre; the rest follow clockwise at equal angles.
                float angle = 360f / count * i * Mathf.Deg2Rad;
                Vector3 place = new Vector3(centre.x + radius * Mathf.Sin(angle), centre.y + radius * Mathf.Cos(angle), centre.z);
                GameObject blade = Instantiate(_CharacterContral._allBulletObject.obj_Around, place, 0f,
                    _CharacterContral.obj_aroundBulletPerent.transform);
                blade.GetComponent<AroudnContral>()._conterPoint = _CharacterContral.gameObject;
                ring.Add(blade);
            }
        }
    }
}
