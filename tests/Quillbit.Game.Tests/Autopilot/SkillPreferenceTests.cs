// The autopilot's card preference: a weapon it lacks, then a level of one it has, damage, interval, a hit point;
// a hit point first when it is low, and nothing for the damage or interval of a weapon it does not have.
namespace Quillbit.Game.Tests
{
    public class SkillPreferenceTests
    {
        [Theory]
        [InlineData(typeof(SkillScObjectGrenade), 1f, typeof(SkillScObjectDart), 1f)]
        [InlineData(typeof(SkillScObjectDart), 1f, typeof(SkillScObjectDartDamage), 1f)]
        [InlineData(typeof(SkillScObjectDartDamage), 1f, typeof(SkillScObjectDartInterval), 1f)]
        [InlineData(typeof(SkillScObjectDaoGuangRange), 1f, typeof(SkillScObjectDartInterval), 1f)]
        [InlineData(typeof(SkillScObjectDartInterval), 1f, typeof(SkillScObjectHPAdd), 1f)]
        [InlineData(typeof(SkillScObjectHPAdd), 1f, typeof(SkillScObjectGrenadeDamage), 1f)]
        [InlineData(typeof(SkillScObjectHPAdd), 1f, typeof(SkillScObjectLaserInterval), 1f)]
        [InlineData(typeof(SkillScObjectHPAdd), 0.4f, typeof(SkillScObjectGrenade), 0.4f)]
        public void TheFirstCardIsPreferred(Type better, float betterHp, Type worse, float worseHp)
        {
            // Owned: the darts and the sword.
            CharacterContral.D_CurrentBullet = new Dictionary<string, BulletBase> { ["Dart"] = null!, ["DaoGuang"] = null! };
            Assert.True(SkillPreference.Rate(Skill(better), betterHp) > SkillPreference.Rate(Skill(worse), worseHp));
        }

        static SkillScObject Skill(Type type) => (SkillScObject)Activator.CreateInstance(type)!;
    }
}
