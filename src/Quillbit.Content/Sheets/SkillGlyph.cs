// What a skill icon shows in its middle: one of the eight weapons, or a heart.
namespace Quillbit.Content
{
    public enum SkillGlyph
    {
        Bullet,
        Grenade,
        Misslle,
        Around,
        Laser,
        DaoGuang,
        Dart,
        ShortLaser,
        Heart,
    }
}
