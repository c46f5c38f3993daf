// One asset of each of the 25 skill kinds, filed in the nine resource folders the stage controller reads.
namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Builds a separate set of skill assets for each instance and puts them where resource lookups
    /// find them. The field initialisers create the assets through Make or MakeInterval while the
    /// object is being constructed, but none is filed until Register is called. Register hands each
    /// folder's group to FileUnder, which forms the paths. A test can therefore set values on the
    /// public fields between construction and Register.
    /// </summary>
    public sealed class FixtureSkills
    {
        public readonly SkillScObjectBullet bullet = Make<SkillScObjectBullet>();
        public readonly SkillScObjectGrenade grenade = Make<SkillScObjectGrenade>();
        public readonly SkillScObjectMisslle misslle = Make<SkillScObjectMisslle>();
        public readonly SkillScObjectAround around = Make<SkillScObjectAround>();
        public readonly SkillScObjectLaser laser = Make<SkillScObjectLaser>();
        public readonly SkillScObjectDaoGuang daoGuang = Make<SkillScObjectDaoGuang>();
        public readonly SkillScObjectDart dart = Make<SkillScObjectDart>();
        public readonly SkillScObjectShortLaser shortLaser = Make<SkillScObjectShortLaser>();
        public readonly SkillScObjectHPAdd hpAdd = Make<SkillScObjectHPAdd>();

        /// <summary>
        /// Eight of the nine initial skills have a damage asset: hpAdd has none, while daoGuang has
        /// a range asset besides its damage.
        /// </summary>
        public readonly SkillScObjectBulletDamage bulletDamage = Make<SkillScObjectBulletDamage>();
        public readonly SkillScObjectGrenadeDamage grenadeDamage = Make<SkillScObjectGrenadeDamage>();
        public readonly SkillScObjectMisslleDamage misslleDamage = Make<SkillScObjectMisslleDamage>();
        public readonly SkillScObjectAroundDamage aroundDamage = Make<SkillScObjectAroundDamage>();
        public readonly SkillScObjectLaserDamage laserDamage = Make<SkillScObjectLaserDamage>();
        public readonly SkillScObjectDaoGuangDamage daoGuangDamage = Make<SkillScObjectDaoGuangDamage>();
        public readonly SkillScObjectDaoGuangRange daoGuangRange = Make<SkillScObjectDaoGuangRange>();
        public readonly SkillScObjectDartDamage dartDamage = Make<SkillScObjectDartDamage>();
        public readonly SkillScObjectShortLaserDamage shortLaserDamage = Make<SkillScObjectShortLaserDamage>();

        /// <summary>
        /// Seven weapons have an interval asset; around has none, so its folder in Register holds a
        /// damage asset alone.
        /// </summary>
        public readonly SkillScObjectBulletInterval bulletInterval = MakeInterval<SkillScObjectBulletInterval>();
        public readonly SkillScObjectGrenadeInterval grenadeInterval = MakeInterval<SkillScObjectGrenadeInterval>();
        public readonly SkillScObjectMisslleInterval misslleInterval = MakeInterval<SkillScObjectMisslleInterval>();
        public readonly SkillScObjectLaserInterval laserInterval = MakeInterval<SkillScObjectLaserInterval>();
        public readonly SkillScObjectDaoGuangInterval daoGuangInterval = MakeInterval<SkillScObjectDaoGuangInterval>();
        public readonly SkillScObjectDartInterval dartInterval = MakeInterval<SkillScObjectDartInterval>();
        public readonly SkillScObjectShortLaserInterval shortLaserInterval = MakeInterval<SkillScObjectShortLaserInterval>();

        /// Files every asset under its folder; a later fixture's assets replace these at the same paths, and so do
        /// Content's own (named by class too), so tests on fixtures and on the real scenes can share one run.
        public void Register()
        {
            // A field added above must also be listed here, or its asset is never filed. The Dart
            // and ShortLaser folders lack the Skill ending of the others, so the paths cannot be
            // derived from the weapon names by one pattern.
            FileUnder("Skill/InitialSkill", bullet, grenade, misslle, around, laser, daoGuang, dart, shortLaser, hpAdd);
            FileUnder("Skill/BulletSkill", bulletDamage, bulletInterval);
            FileUnder("Skill/GrenadeSkill", grenadeDamage, grenadeInterval);
            FileUnder("Skill/AroundSkill", aroundDamage);
            FileUnder("Skill/LaserSkill", laserDamage, laserInterval);
            FileUnder("Skill/MisslleSkill", misslleDamage, misslleInterval);
            FileUnder("Skill/DaoGuangSkill", daoGuangDamage, daoGuangRange, daoGuangInterval);
            FileUnder("Skill/Dart", dartDamage, dartInterval);
            FileUnder("Skill/ShortLaser", shortLaserDamage, shortLaserInterval);
        }

        static void FileUnder(string folder, params SkillScObject[] skills)
        {
            // The asset's name is the last part of the path, as in
            // Skill/BulletSkill/SkillScObjectBulletDamage, so names must be unique within a
            // folder.
            foreach (SkillScObject skill in skills) Resources.Register(folder + "/" + skill.name, skill);
        }

        /// <summary>
        /// Copies the object name into s_skillName, so the name a skill carries and the end of its
        /// resource path are the same string.
        /// </summary>
        static T Make<T>() where T : SkillScObject, new()
        {
            T skill = ScriptableObject.CreateInstance<T>();
            skill.s_skillName = skill.name;
            return skill;
        }

        /// <summary>
        /// The constraint makes f_interval settable here because each interval kind is, or derives
        /// from, SkillScObjectBulletInterval. A type test for that class therefore matches the
        /// other six kinds too.
        /// </summary>
        static T MakeInterval<T>() where T : SkillScObjectBulletInterval, new()
        {
            T skill = Make<T>();
            skill.f_interval = 0.1f;
            return skill;
        }
    }
}
