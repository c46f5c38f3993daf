/*
 * Calls each weapon's Fire directly, without waiting for its timer, and checks where the copies
 * appear and which sound is set. The stage is booted for one frame so that the character, its
 * weapons and its fire points exist. Copies are then read back from the bullet parent in child
 * order and compared with the expected positions, so both the number of shots and their order
 * matter.
 */
namespace Quillbit.Game.Tests
{
    public class WeaponFireTests
    {
        static StageFixture Boot(int selectedCharacter = 0, Action<CharacterContral> author = null!)
        {
            var fixture = new StageFixture { selectedCharacter = selectedCharacter, authorCharacter = author };
            fixture.authorProgress = store =>
            {
                // Puts characters 1 up to the selected one into the saved list before the boot, so
                // the selection refers to one that is owned. For character 0 the loop adds
                // nothing.
                for (int id = 1; id <= selectedCharacter; id++) store.list_allCH.Add(fixture.CharacterTemplate(id));
            };
            fixture.BootStage().Frame();
            return fixture;
        }

        static Vector3 FirePoint(StageFixture fixture, int index) => fixture.character.list_firePoint[index].position;

        /// <summary>
        /// Takes a snapshot of the children in sibling order, which is the order in which they were
        /// fired.
        /// </summary>
        static List<GameObject> Fired(GameObject parent)
        {
            Transform t = parent.transform;
            return Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i).gameObject).ToList();
        }

        static void AssertCopies(GameObject template, IEnumerable<Vector3> positions, List<GameObject> fired)
        {
            // This sequence comparison also fixes the count. It has to come first, because
            // Assert.All passes on an empty list.
            Assert.Equal(positions, fired.Select(c => c.transform.position));
            Assert.All(fired, c =>
            {
                Assert.Equal(template.name, c.name);
                Assert.Equal(0f, c.transform.rotation);
            });
        }

        /// <summary>
        /// Indexes refer to list_firePoint: 1 is the main point, 0 and 2 are the flanks. Character
        /// 5 leaves out the main point and fires two copies.
        /// </summary>
        [Theory]
        [InlineData(0, new[] { 1 })]
        [InlineData(4, new[] { 1 })]
        [InlineData(5, new[] { 0, 2 })]
        public void TheBulletFiresFromTheMainPointOrFromBothFlanksForCharacterFive(int selectedCharacter, int[] points)
        {
            StageFixture fixture = Boot(selectedCharacter);

            fixture.character._bullet.Fire();

            AssertCopies(fixture.templates.obj_bullet, points.Select(p => FirePoint(fixture, p)), Fired(fixture.character.obj_bulletPerent));
            Assert.Same(fixture.bulletClip, fixture.gameContral.audio_sound.clip);
        }

        /// <summary>
        /// Level 1 uses point 1, level 2 adds point 0 and level 3 adds point 2. Level 6 gives the
        /// same three, so higher levels add no more copies.
        /// </summary>
        [Theory]
        [InlineData(1, new[] { 1 })]
        [InlineData(2, new[] { 1, 0 })]
        [InlineData(3, new[] { 1, 0, 2 })]
        [InlineData(6, new[] { 1, 0, 2 })]
        public void TheShortLaserAddsFirePointsWithItsLevel(int level, int[] points)
        {
            StageFixture fixture = Boot(author: c => c.i_shortLaserLV = level);

            fixture.character._shortLaser.Fire();

            AssertCopies(fixture.templates.obj_shortLaser, points.Select(p => FirePoint(fixture, p)), Fired(fixture.character.obj_bulletPerent));
            Assert.Same(fixture.shortLaserClip, fixture.gameContral.audio_sound.clip);
        }

        [Theory]
        [InlineData("Laser")]
        [InlineData("Misslle")]
        [InlineData("Grenade")]
        [InlineData("DaoGuang")]
        public void SingleShotWeaponsFireOneCopyAtTheirPlace(string weapon)
        {
            StageFixture fixture = Boot();
            CharacterContral c = fixture.character;
            // Saved before firing, as the laser, missile and grenade start at the character's own
            // position and not at a fire point.
            Vector3 own = c.transform.position;
            (BulletBase component, GameObject template, Vector3 place, AudioClip? sound) = weapon switch
            {
                "Laser" => ((BulletBase)c._laser, fixture.templates.obj_Laser, own, fixture.laserClip),
                "Misslle" => (c._misslle, fixture.templates.obj_Misslle, own, null),
                "Grenade" => (c._grenade, fixture.templates.obj_Grenade, own, null),
                _ => (c._daoGuang, fixture.templates.obj_daoGuang, FirePoint(fixture, 1), fixture.daoGuangClip),
            };

            component.Fire();

            AssertCopies(template, new[] { place }, Fired(c.obj_bulletPerent));
            // For the two weapons with a null sound, this checks that firing leaves the clip
            // unset. DaoGuang is the default arm of the switch, so a new weapon name needs its own
            // arm or it would test DaoGuang.
            Assert.Same(sound, fixture.gameContral.audio_sound.clip);
        }
    }
}
