// Every stage boss in its idle, attack and die frames, and the danger-family pieces bosses throw: the glowing
// shot, the hurt spark it leaves, the ray-watcher's warning line and its beam.
using SkiaSharp;

namespace Quillbit.Content
{
    public static class BossArt
    {
        /// Drawn at the 1280 × 720 screen's own scale (72 pixels a unit), 4 units square.
        public const float PixelsPerUnit = 72f;
        const int Side = 288;
        /// The bodies are laid out on a 320-pixel canvas.
        const float LayoutScale = Side / 320f;

        public const string Shot = "boss_shot";
        public const string Hurt = "fx_hurt";
        public const string Warning = "boss_warning";
        public const string Beam = "boss_beam";
        /// World units of the warning line and the beam, reaching from the eye past the left edge.
        public const float BeamLength = 16f;
        const float BeamPixelsPerUnit = 64f;

        public const string IdleClip = "idle", AttackClip = "attack", DieClip = "die";

        /// The sway: rest, one side, rest again (the same frame), the other side.
        public static readonly BossPose[] IdlePoses = { new BossPose(wave: 0f), new BossPose(wave: 1f), new BossPose(wave: -1f) };
        public static readonly int[] IdleCycle = { 0, 1, 0, 2 };
        /// Shooters wind up over three frames and fire on the fourth.
        public static readonly BossPose[] AttackPoses =
            { new BossPose(charge: 0.35f), new BossPose(charge: 0.7f), new BossPose(charge: 1f), new BossPose(firing: true) };
        /// The ray-watcher's glare builds over three frames; two firing frames flicker.
        public static readonly BossPose[] GlarePoses =
        {
            new BossPose(charge: 0.33f), new BossPose(charge: 0.66f), new BossPose(charge: 1f),
            new BossPose(firing: true), new BossPose(wave: 1f, firing: true),
        };
        public static readonly BossPose[] DiePoses =
            { new BossPose(dead: 0.2f), new BossPose(dead: 0.4f), new BossPose(dead: 0.6f), new BossPose(dead: 0.8f), new BossPose(dead: 1f) };

        public static string Frame(BossRow boss, string clip, int frame) => "boss_" + boss.id + "_" + clip + frame;

        public static BossPose[] Attack(BossRow boss) => boss.type == BossType.RayWatcher ? GlarePoses : AttackPoses;

        public static void Paint()
        {
            foreach (StageBalance stage in StageSheet.All)
            {
                BossRow boss = stage.boss;
                PaintClip(boss, IdleClip, IdlePoses);
                PaintClip(boss, AttackClip, Attack(boss));
                PaintClip(boss, DieClip, DiePoses);
            }
            PaintThrown();
        }

        static void PaintClip(BossRow boss, string clip, BossPose[] poses)
        {
            for (int i = 0; i < poses.Length; i++)
            {
                BossPose pose = poses[i];
                SpritePainter.PaintDanger(Frame(boss, clip, i), Side, Side, c => PaintBody(c, boss, pose), PixelsPerUnit);
            }
        }

        static void PaintBody(SKCanvas c, BossRow boss, BossPose pose)
        {
            c.Scale(LayoutScale);
            switch (boss.type)
            {
                case BossType.Plain: BossBodies.SlimeKing(c, boss.color.ToSkia(), pose); break;
                case BossType.ThreeWay: BossBodies.Scarab(c, boss.color.ToSkia(), pose); break;
                case BossType.RayWatcher: BossBodies.FrostEye(c, boss.color.ToSkia(), pose); break;
            }
        }

        // A band from top to bottom whose edges run out in teeth to outerTop and outerBottom, every 24 pixels.
        static SKPath Serrated(int length, float outerTop, float outerBottom, float top, float bottom)
        {
            const float Tooth = 24f;
            var path = new SKPath();
            path.MoveTo(0, top);
            for (float x = 0; x < length; x += Tooth)
            {
                path.LineTo(x + Tooth / 2f, outerTop);
                path.LineTo(Math.Min(x + Tooth, length), top);
            }
            path.LineTo(length, bottom);
            for (float x = length; x > 0; x -= Tooth)
            {
                path.LineTo(x - Tooth / 2f, outerBottom);
                path.LineTo(Math.Max(x - Tooth, 0), bottom);
            }
            path.Close();
            return path;
        }

        static void PaintThrown()
        {
            SpritePainter.PaintDanger(Shot, 72, 72, c => DangerStyle.Orb(c, 36, 36, 16));
            SpritePainter.PaintDanger(Hurt, 64, 64, c =>
            {
                ArtStyle.Glow(c, 32, 32, 30, DangerStyle.Hot.WithAlpha(200));
                using var star = new SKPath();
                for (int i = 0; i < 10; i++)
                {
                    float r = i % 2 == 0 ? 28f : 10f, a = i * MathF.PI / 5f;
                    if (i == 0) star.MoveTo(32 + r * MathF.Cos(a), 32 + r * MathF.Sin(a));
                    else star.LineTo(32 + r * MathF.Cos(a), 32 + r * MathF.Sin(a));
                }
                star.Close();
                ArtStyle.Fill(c, star, new SKColor(0xff, 0xd0, 0xe0));
            });

            int length = (int)(BeamLength * BeamPixelsPerUnit);
            // A dashed line along the watched line: where the beam will be, before it is.
            SpritePainter.PaintDanger(Warning, length, 16, c =>
            {
                using var dash = new SKPaint
                {
                    IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6f, Color = DangerStyle.Rim.WithAlpha(210),
                    StrokeCap = SKStrokeCap.Round, PathEffect = SKPathEffect.CreateDash(new[] { 26f, 18f }, 0f),
                };
                c.DrawLine(4, 8, length - 4, 8, dash);
            }, BeamPixelsPerUnit, new Vector2(1f, 0.5f));
            SpritePainter.PaintDanger(Beam, length, 64, c =>
            {
                using (var glow = new SKPaint { IsAntialias = true })
                {
                    glow.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 64),
                        new[] { DangerStyle.Hot.WithAlpha(0), DangerStyle.Hot.WithAlpha(220), DangerStyle.Hot.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
                    c.DrawRect(0, 0, length, 64, glow);
                }
                // Saw-toothed with a dark rim, where the player's laser is a smooth bar: harmful by its outline alone.
                using (SKPath body = Serrated(length, 14, 50, 18, 46))
                {
                    ArtStyle.Stroke(c, body, ArtStyle.Outline, 6f);
                    ArtStyle.Fill(c, body, DangerStyle.Rim);
                }
                using (SKPath core = ArtStyle.RoundRect(0, 26, length, 38, 6)) ArtStyle.Fill(c, core, new SKColor(0xff, 0xf0, 0xf6));
            }, BeamPixelsPerUnit, new Vector2(1f, 0.5f));
        }
    }
}
