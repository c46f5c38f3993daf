// The eight playable characters, indexes 0 to 7, each with its own starting weapon. The game keys three rules to
// the index: 2 adds 1 damage to every hit, 5 fires the blaster as twin bullets, 7 has half the hit points
// (so it starts with two weapons and the best score bonus).
namespace Quillbit.Content
{
    /// <summary>
    /// Builds the whole roster once, when the class is first used, and hands it out as one shared
    /// array. Each entry joins plain numbers to the types of its starting skills and to a look,
    /// which Look assembles from packed colours through Rgb. RosterEntry then derives text keys
    /// from the name and the sprite prefix from the index, so renaming or renumbering a character
    /// also changes which texts and sprites it asks for. The readonly field protects the array
    /// reference alone; its entries stay writable and are shared by all readers.
    /// </summary>
    public static class RosterSheet
    {
        /// <summary>
        /// Each entry's position equals its index, so add new characters at the end and keep both
        /// numbers in step.
        /// </summary>
        public static readonly RosterEntry[] Characters =
        {
            new RosterEntry
            {
                // Pip alone has an unlockScore of 0; the thresholds then rise with the index up to
                // 25000.
                index = 0, name = "Pip", hp = 10f, scoreLV = 0, unlockScore = 0,
                startingSkills = new[] { typeof(SkillScObjectDart) },
                look = Look(0xffc83d, 0xfff0c4, 0xff9f2d, 0xff7a3d, Crest.Quill, 0x4fc3f7),
            },
            new RosterEntry
            {
                index = 1, name = "Orbi", hp = 8.75f, scoreLV = 0, unlockScore = 1500,
                startingSkills = new[] { typeof(SkillScObjectAround) },
                look = Look(0x3dd6c8, 0xd8fbf6, 0x1fa89c, 0xffb03d, Crest.Halo, 0xfff08a),
            },
            new RosterEntry
            {
                index = 2, name = "Bram", hp = 9.5f, scoreLV = 1, unlockScore = 3000,
                startingSkills = new[] { typeof(SkillScObjectShortLaser) },
                look = Look(0x7acb4a, 0xe6f7c8, 0x4f9e2e, 0xffa53d, Crest.Leaf, 0x3f9b4f),
            },
            new RosterEntry
            {
                index = 3, name = "Lumi", hp = 10f, scoreLV = 1, unlockScore = 5000,
                startingSkills = new[] { typeof(SkillScObjectLaser) },
                look = Look(0x9b7bf0, 0xece4ff, 0x6f52c8, 0xffc23d, Crest.Antenna, 0xfff3a0),
            },
            new RosterEntry
            {
                index = 4, name = "Kit", hp = 12.5f, scoreLV = 0, unlockScore = 8000,
                startingSkills = new[] { typeof(SkillScObjectDaoGuang) },
                look = Look(0xff9a3d, 0xffe6c8, 0xd96f1f, 0xffd23d, Crest.Headband, 0x4a6fe0),
            },
            new RosterEntry
            {
                index = 5, name = "Duo", hp = 6.75f, scoreLV = 1, unlockScore = 12000,
                startingSkills = new[] { typeof(SkillScObjectBullet) },
                look = Look(0x5bb8ff, 0xdff1ff, 0x3a8ad8, 0xff9a3d, Crest.TwinQuills, 0xffd83d),
            },
            new RosterEntry
            {
                index = 6, name = "Hoot", hp = 8.75f, scoreLV = 2, unlockScore = 17000,
                startingSkills = new[] { typeof(SkillScObjectMisslle) },
                look = Look(0xc08a5a, 0xf4e0c8, 0x8f6038, 0xffc23d, Crest.EarTufts, 0x8f6038),
            },
            new RosterEntry
            {
                index = 7, name = "Blitz", hp = 14f, scoreLV = 3, unlockScore = 25000,
                startingSkills = new[] { typeof(SkillScObjectGrenade), typeof(SkillScObjectBullet) },
                look = Look(0x5a5f8a, 0xd8dcf0, 0x3c4068, 0xffd83d, Crest.Spikes, 0xffe13d),
            },
        };

        /// <summary>
        /// Colours are packed as 0xRRGGBB. Four of them stand in a row with the same type, so
        /// swapped arguments still compile.
        /// </summary>
        static CharacterLook Look(uint body, uint belly, uint wing, uint beak, Crest crest, uint crestColor) => new CharacterLook
        {
            body = Rgb(body),
            belly = Rgb(belly),
            wing = Rgb(wing),
            beak = Rgb(beak),
            crest = crest,
            crestColor = Rgb(crestColor),
        };

        /// <summary>
        /// Each cast keeps the low eight bits after the shift: 0xffc83d gives 255, 200 and 61. Bits
        /// above the lowest 24 are dropped.
        /// </summary>
        static Color Rgb(uint rgb) => Color.Rgb((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }
}
