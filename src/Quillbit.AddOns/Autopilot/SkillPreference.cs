// How the autopilot rates a skill card: a weapon it lacks first, then a level of a weapon it has, then damage,
// then a shorter interval, then a hit point; a hit point first when it is low, and nothing for a weapon it lacks.
namespace Quillbit.AddOns
{
    public static class SkillPreference
    {
        /// At or below this share of its maximum hit points a hit point comes first.
        public const float LowHitPoints = 0.4f;

        enum Kind { Weapon, Damage, Interval, HitPoint }

        static readonly Dictionary<Type, (Kind kind, string weapon)> Kinds = new Dictionary<Type, (Kind, string)>
        {
            [typeof(SkillScObjectBullet)] = (Kind.Weapon, "Bullet"),
            [typeof(SkillScObjectGrenade)] = (Kind.Weapon, "Grenade"),
            [typeof(SkillScObjectMisslle)] = (Kind.Weapon, "Misslle"),
            [typeof(SkillScObjectAround)] = (Kind.Weapon, "Around"),
            [typeof(SkillScObjectLaser)] = (Kind.Weapon, "Laser"),
            [typeof(SkillScObjectDaoGuang)] = (Kind.Weapon, "DaoGuang"),
            [typeof(SkillScObjectDart)] = (Kind.Weapon, "Dart"),
            [typeof(SkillScObjectShortLaser)] = (Kind.Weapon, "ShortLaser"),
            [typeof(SkillScObjectBulletDamage)] = (Kind.Damage, "Bullet"),
            [typeof(SkillScObjectGrenadeDamage)] = (Kind.Damage, "Grenade"),
            [typeof(SkillScObjectMisslleDamage)] = (Kind.Damage, "Misslle"),
            [typeof(SkillScObjectAroundDamage)] = (Kind.Damage, "Around"),
            [typeof(SkillScObjectLaserDamage)] = (Kind.Damage, "Laser"),
            [typeof(SkillScObjectDaoGuangDamage)] = (Kind.Damage, "DaoGuang"),
            [typeof(SkillScObjectDaoGuangRange)] = (Kind.Damage, "DaoGuang"),
            [typeof(SkillScObjectDartDamage)] = (Kind.Damage, "Dart"),
            [typeof(SkillScObjectShortLaserDamage)] = (Kind.Damage, "ShortLaser"),
            [typeof(SkillScObjectBulletInterval)] = (Kind.Interval, "Bullet"),
            [typeof(SkillScObjectGrenadeInterval)] = (Kind.Interval, "Grenade"),
            [typeof(SkillScObjectMisslleInterval)] = (Kind.Interval, "Misslle"),
            [typeof(SkillScObjectLaserInterval)] = (Kind.Interval, "Laser"),
            [typeof(SkillScObjectDaoGuangInterval)] = (Kind.Interval, "DaoGuang"),
            [typeof(SkillScObjectDartInterval)] = (Kind.Interval, "Dart"),
            [typeof(SkillScObjectShortLaserInterval)] = (Kind.Interval, "ShortLaser"),
            [typeof(SkillScObjectHPAdd)] = (Kind.HitPoint, null),
        };

        /// Higher is better, given the share of its maximum hit points the character has left; a skill of a kind it
        /// does not know rates lowest.
        public static int Rate(SkillScObject skill, float hitPointShare)
        {
            if (!Kinds.TryGetValue(skill.GetType(), out (Kind kind, string weapon) k)) return -1;
            bool owned = k.weapon != null && CharacterContral.D_CurrentBullet.ContainsKey(k.weapon);
            switch (k.kind)
            {
                case Kind.Weapon: return owned ? 4 : 5;
                case Kind.Damage: return owned ? 3 : 0;
                case Kind.Interval: return owned ? 2 : 0;
                default: return hitPointShare <= LowHitPoints ? 6 : 1;
            }
        }
    }
}
