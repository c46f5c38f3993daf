// One line of the skill sheet: which asset, in which folder, its text keys, its maximum level and interval step.
namespace Quillbit.Content
{
    public sealed class SkillRow
    {
        public Type kind;
        public Func<SkillScObject> create;
        public string folder;
        /// The name in logs, reports and replays; the player reads the table's texts under key.
        public string name;
        /// The table key of the skill's texts: key.name, key.tips and, where there is one, key.held.
        public string key;
        /// The table key of the card text.
        public string tips;
        /// The table key of the card text once the skill is held; empty: the same as tips.
        public string heldTips = "";
        /// The level at which the skill stops being offered; the game compares with the character's field.
        public int max;
        /// Seconds one level takes off the weapon's fire interval (interval skills only).
        public float amount;
        public AllSkillID id;
        public SkillType type;
        public SkillGlyph glyph;
        public SkillBadge badge;
        /// Writes the maximum into the character field the skill compares with.
        public Action<CharacterContral, int> writeMax;

        public static SkillRow Of<T>() where T : SkillScObject, new() =>
            new SkillRow { kind = typeof(T), create = () => ScriptableObject.CreateInstance<T>() };

        public string IconSprite => "icon_skill_" + kind.Name;

        /// The resource path the asset is registered under.
        public string ResourcePath => folder + "/" + kind.Name;
    }
}
