// The 25 skill assets made from the sheet, once per run like an editor's asset files, and registered in their folders.
namespace Quillbit.Content
{
    /// <summary>
    /// Every way in calls Create, which builds all the skills from the sheet on the first call and
    /// returns at once on later ones, so characters, cards and Resources share the same instances.
    /// Register also publishes each one under its row's resource path.
    /// </summary>
    public static class SkillAssets
    {
        static Dictionary<Type, SkillScObject> byKind;
        static AllSkillScObject all;

        /// Every skill, for the cards' reference.
        public static AllSkillScObject All
        {
            get
            {
                Create();
                return all;
            }
        }

        /// Needs the skill icons painted first.
        public static void Register()
        {
            Create();
            foreach (SkillRow row in SkillSheet.Rows) Resources.Register(row.ResourcePath, byKind[row.kind]);
        }

        public static SkillScObject Get<T>() where T : SkillScObject => Get(typeof(T));

        /// <summary>
        /// The kind must be one the sheet lists; the dictionary throws on any other.
        /// </summary>
        public static SkillScObject Get(Type kind)
        {
            Create();
            return byKind[kind];
        }

        static void Create()
        {
            // The dictionary doubles as the "already built" mark, so it must stay null until
            // creation starts.
            if (byKind != null) return;
            byKind = new Dictionary<Type, SkillScObject>();
            all = ScriptableObject.CreateInstance<AllSkillScObject>();
            foreach (SkillRow row in SkillSheet.Rows)
            {
                SkillScObject skill = row.create();
                skill.s_skillName = row.name;
                skill.s_nameKey = row.key + ".name";
                skill.s_tips = row.tips;
                skill.s_heldTips = row.heldTips;
                skill.spr_skillImage = SpriteRegistry.Get(row.IconSprite);
                skill.enum_skillID = row.id;
                skill.enum_skillType = row.type;
                // The row's amount is read only for interval skills; for other kinds it is not
                // copied here.
                if (skill is SkillScObjectBulletInterval interval) interval.f_interval = row.amount;
                // Add throws on a repeated key, so no two rows may share a kind.
                byKind.Add(row.kind, skill);
                all.list_allSkill.Add(skill);
            }
        }
    }
}
