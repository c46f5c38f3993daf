// One kind of ordinary enemy as the designer sets it: look, motion, toughness and pay-out.
namespace Quillbit.Content
{
    public sealed class EnemyKind
    {
        public string name;
        public EnemyShape shape;
        /// The kind's colour family; its outline is always the warm danger rim.
        public Color color;
        /// World units across the painted frame; the body fills about two thirds of it.
        public float size;

        /// Units a second, leftwards.
        public float speed;
        public float hp;
        public float contactDamage;
        public int score;
        public int exp;

        /// Frames a second of its four-frame wobble or wing cycle.
        public float cycleRate;

        public string SpritePrefix => "enemy_" + name + "_";
        /// The trigger volume: a little inside the painted body, so a graze that looks clear is clear.
        public float Radius => size * 0.3f;
    }
}
