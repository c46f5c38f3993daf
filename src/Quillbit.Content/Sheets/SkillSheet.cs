// The level designer's sheet of skills: each asset's folder, name, maximum level and interval step (its card texts
// are in the text tables, under a key made from the name), and below it the weapons' starting fire intervals.
// Maxima are written into the stage's character, where the game compares them. The initial folder holds every weapon and the heart; taking a weapon adds its own folder
// to the draw pool, so every skill can be reached in play.
namespace Quillbit.Content
{
    public static class SkillSheet
    {
        /// <summary>
        /// The folder is the first half of a row's ResourcePath, so a blaster row here resolves to
        /// "Skill/InitialSkill/SkillScObjectBullet". Renaming a folder moves the path of each asset
        /// in it.
        /// </summary>
        public const string InitialFolder = "Skill/InitialSkill";
        public const string BulletFolder = "Skill/BulletSkill";
        public const string GrenadeFolder = "Skill/GrenadeSkill";
        public const string AroundFolder = "Skill/AroundSkill";
        public const string LaserFolder = "Skill/LaserSkill";
        public const string MisslleFolder = "Skill/MisslleSkill";
        public const string DaoGuangFolder = "Skill/DaoGuangSkill";
        /// <summary>
        /// This path and the short laser's have no "Skill" ending, unlike the others, so take
        /// folder names from these constants and don't build them from a weapon's name.
        /// </summary>
        public const string DartFolder = "Skill/Dart";
        public const string ShortLaserFolder = "Skill/ShortLaser";

        public static readonly SkillRow[] Rows =
        {
            //                                    icon                    name                 max
            Weapon<SkillScObjectBullet>(SkillGlyph.Bullet, "Blaster", 1,
                (c, m) => c.i_maxBulletLV = m, AllSkillID.Bullet),
            Weapon<SkillScObjectGrenade>(SkillGlyph.Grenade, "Grenade", 1,
                (c, m) => c.i_maxGrendeLV = m, AllSkillID.Grenade),
            Weapon<SkillScObjectMisslle>(SkillGlyph.Misslle, "Homing Missile", 1,
                (c, m) => c.i_maxMisslleLV = m, AllSkillID.Misslle),
            Weapon<SkillScObjectAround>(SkillGlyph.Around, "Orbit Blades", 4,
                (c, m) => c.i_maxAroundLV = m, AllSkillID.Around, held: true),
            Weapon<SkillScObjectLaser>(SkillGlyph.Laser, "Laser Beam", 1,
                (c, m) => c.i_maxLaserLV = m, AllSkillID.Laser),
            Weapon<SkillScObjectDaoGuang>(SkillGlyph.DaoGuang, "Sword Slash", 4,
                (c, m) => c.i_maxDaoGuangLV = m, AllSkillID.Bullet, held: true),
            Weapon<SkillScObjectDart>(SkillGlyph.Dart, "Dart Fan", 1,
                (c, m) => c.i_maxDartLV = m, AllSkillID.Bullet),
            Weapon<SkillScObjectShortLaser>(SkillGlyph.ShortLaser, "Short Laser", 3,
                (c, m) => c.i_maxShortLaserLV = m, AllSkillID.Bullet, held: true),
            Heart<SkillScObjectHPAdd>("Extra Heart", 10,
                (c, m) => c.i_maxHPLV = m),

            Power<SkillScObjectBulletDamage>(BulletFolder, SkillGlyph.Bullet, "Blaster Power", 5,
                (c, m) => c.i_bulletDamageMaxLV = m),
            Speed<SkillScObjectBulletInterval>(BulletFolder, SkillGlyph.Bullet, "Rapid Blaster", 5, 0.05f,
                (c, m) => c.i_bulletIntervalMaxLV = m),

            Power<SkillScObjectGrenadeDamage>(GrenadeFolder, SkillGlyph.Grenade, "Grenade Power", 5,
                (c, m) => c.i_grenadeDamageMaxLV = m),
            Speed<SkillScObjectGrenadeInterval>(GrenadeFolder, SkillGlyph.Grenade, "Quick Grenade", 5, 0.2f,
                (c, m) => c.i_grenadeIntervalMaxLV = m),

            Power<SkillScObjectMisslleDamage>(MisslleFolder, SkillGlyph.Misslle, "Missile Power", 5,
                (c, m) => c.i_misslleDamageMaxLV = m),
            Speed<SkillScObjectMisslleInterval>(MisslleFolder, SkillGlyph.Misslle, "Quick Missile", 5, 0.15f,
                (c, m) => c.i_misslleIntervalMaxLV = m),

            // The orbit has no interval skill: its ring is rebuilt on a fixed beat.
            Power<SkillScObjectAroundDamage>(AroundFolder, SkillGlyph.Around, "Blade Power", 5,
                (c, m) => c.i_aroundDamgeMaxLV = m),

            Power<SkillScObjectLaserDamage>(LaserFolder, SkillGlyph.Laser, "Laser Power", 5,
                (c, m) => c.i_laserDamageMaxLV = m),
            Speed<SkillScObjectLaserInterval>(LaserFolder, SkillGlyph.Laser, "Quick Laser", 5, 0.3f,
                (c, m) => c.i_laserIntervalMaxLV = m),

            // Both slash damage skills raise the same level, so they share one maximum.
            Power<SkillScObjectDaoGuangDamage>(DaoGuangFolder, SkillGlyph.DaoGuang, "Slash Power", 5,
                (c, m) => c.i_daoGuangDamageMaxLV = m),
            Power<SkillScObjectDaoGuangRange>(DaoGuangFolder, SkillGlyph.DaoGuang, "Heavy Slash", 5,
                (c, m) => c.i_daoGuangDamageMaxLV = m),
            Speed<SkillScObjectDaoGuangInterval>(DaoGuangFolder, SkillGlyph.DaoGuang, "Quick Slash", 5, 0.15f,
                (c, m) => c.i_daoGuangIntervalMaxLV = m),

            Power<SkillScObjectDartDamage>(DartFolder, SkillGlyph.Dart, "Dart Power", 5,
                (c, m) => c.i_dartDamageMaxLV = m),
            Speed<SkillScObjectDartInterval>(DartFolder, SkillGlyph.Dart, "Quick Darts", 5, 0.1f,
                (c, m) => c.i_dartIntervalMaxLV = m),

            Power<SkillScObjectShortLaserDamage>(ShortLaserFolder, SkillGlyph.ShortLaser, "Short Laser Power", 5,
                (c, m) => c.i_shortLaserDamageMaxLV = m),
            Speed<SkillScObjectShortLaserInterval>(ShortLaserFolder, SkillGlyph.ShortLaser, "Rapid Short Laser", 5, 0.1f,
                (c, m) => c.i_shortLaserIntervalMaxLV = m),
        };

        /// Seconds between shots at the start of a stage, before permanent upgrades and interval skills.
        public static readonly WeaponRow[] Weapons =
        {
            new WeaponRow { weapon = "Bullet", interval = 0.5f, writeInterval = (c, s) => c.f_bulletInterval = s },
            new WeaponRow { weapon = "Grenade", interval = 2.0f, writeInterval = (c, s) => c.f_grenadeInterval = s },
            new WeaponRow { weapon = "Misslle", interval = 1.6f, writeInterval = (c, s) => c.f_misslleInterval = s },
            new WeaponRow { weapon = "Around", interval = 1.0f, writeInterval = (c, s) => c.f_aroundInterval = s },
            new WeaponRow { weapon = "Laser", interval = 1.8f, writeInterval = (c, s) => c.f_laserInterval = s },
            new WeaponRow { weapon = "DaoGuang", interval = 0.8f, writeInterval = (c, s) => c.f_daoGuangInterval = s },
            new WeaponRow { weapon = "Dart", interval = 1.2f, writeInterval = (c, s) => c.f_dartInterval = s },
            new WeaponRow { weapon = "ShortLaser", interval = 0.9f, writeInterval = (c, s) => c.f_shortLaserInterval = s },
        };

        /// Writes every maximum level and starting interval of the sheet into a stage's character.
        public static void AuthorCharacter(CharacterContral character)
        {
            // Rows are written from top to bottom, so where two share a field the later one wins.
            // Slash Power and Heavy Slash both write i_daoGuangDamageMaxLV; both say 5 now, and a
            // change to one must be made to the other as well.
            foreach (SkillRow row in Rows) row.writeMax(character, row.max);
            // These are plain assignments, not additions. Upgrades and interval skills have to be
            // applied after this call, and calling it again in mid-stage would put every weapon
            // back to its starting interval.
            foreach (WeaponRow row in Weapons) row.writeInterval(character, row.interval);
        }

        // A weapon taken again adds to itself; its held text says how, where the first text would no longer fit.
        static SkillRow Weapon<T>(SkillGlyph glyph, string name, int max, Action<CharacterContral, int> writeMax, AllSkillID id, bool held = false)
            where T : SkillScObject, new()
        {
            SkillRow row = Fill(SkillRow.Of<T>(), InitialFolder, name, max, id, SkillType.Bullet, glyph, SkillBadge.Weapon, writeMax);
            if (held) row.heldTips = row.key + ".held";
            return row;
        }

        static SkillRow Heart<T>(string name, int max, Action<CharacterContral, int> writeMax)
            where T : SkillScObject, new() =>
            Fill(SkillRow.Of<T>(), InitialFolder, name, max, AllSkillID.HP, SkillType.Variable, SkillGlyph.Heart, SkillBadge.Life, writeMax);

        static SkillRow Power<T>(string folder, SkillGlyph glyph, string name, int max, Action<CharacterContral, int> writeMax)
            where T : SkillScObject, new() =>
            Fill(SkillRow.Of<T>(), folder, name, max, AllSkillID.Damage, SkillType.Variable, glyph, SkillBadge.Power, writeMax);

        // The card text fills in the step itself, so the two never disagree.
        static SkillRow Speed<T>(string folder, SkillGlyph glyph, string name, int max, float amount, Action<CharacterContral, int> writeMax)
            where T : SkillScObjectBulletInterval, new()
        {
            AllSkillID id = glyph == SkillGlyph.Bullet ? AllSkillID.BulletInterval : AllSkillID.FireInterval;
            SkillRow row = Fill(SkillRow.Of<T>(), folder, name, max, id, SkillType.Variable, glyph, SkillBadge.Speed, writeMax);
            row.amount = amount;
            return row;
        }

        static SkillRow Fill(SkillRow row, string folder, string name, int max, AllSkillID id, SkillType type,
            SkillGlyph glyph, SkillBadge badge, Action<CharacterContral, int> writeMax)
        {
            row.folder = folder;
            row.name = name;
            row.key = TextKeys.Of("skill", name);
            row.max = max;
            row.tips = row.key + ".tips";
            row.id = id;
            row.type = type;
            row.glyph = glyph;
            row.badge = badge;
            row.writeMax = writeMax;
            return row;
        }
    }
}
