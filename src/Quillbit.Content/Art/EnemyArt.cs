// The enemy kinds' frames: each kind's silhouette painted four times through its wobble or wing cycle, facing
// left toward the character, in its own colour family inside the warm danger rim.
using SkiaSharp;

namespace Quillbit.Content
{
    public static class EnemyArt
    {
        public const int Frames = 4;
        const int Side = 128;

        public static string Frame(EnemyKind kind, int frame) => kind.SpritePrefix + frame;

        public static void Paint()
        {
            foreach (EnemyKind kind in EnemySheet.All)
                for (int f = 0; f < Frames; f++)
                {
                    EnemyKind k = kind;
                    float wave = MathF.Sin(2f * MathF.PI * f / Frames);
                    SpritePainter.PaintDanger(Frame(k, f), Side, Side, c => PaintBody(c, k, wave), Side / k.size);
                }
        }

        /// wave runs −1 to 1 through the cycle.
        static void PaintBody(SKCanvas c, EnemyKind kind, float wave)
        {
            switch (kind.shape)
            {
                case EnemyShape.Drop: EnemyBodies.Drop(c, kind.color.ToSkia(), wave); break;
                case EnemyShape.Wasp: EnemyBodies.Wasp(c, kind.color.ToSkia(), wave); break;
                case EnemyShape.Bat: EnemyBodies.Bat(c, kind.color.ToSkia(), wave); break;
                case EnemyShape.Beetle: EnemyBodies.Beetle(c, kind.color.ToSkia(), wave); break;
                case EnemyShape.Manta: EnemyBodies.Manta(c, kind.color.ToSkia(), wave); break;
                case EnemyShape.Jelly: EnemyBodies.Jelly(c, kind.color.ToSkia(), wave); break;
                case EnemyShape.Crystal: EnemyBodies.Crystal(c, kind.color.ToSkia(), wave); break;
                case EnemyShape.Cloud: EnemyBodies.Cloud(c, kind.color.ToSkia(), wave); break;
            }
        }
    }
}
