// The stage's character: the controller with its motion and experience values from the stage sheet, maxima and
// intervals from the skill sheet, three fire points, the mount for the roster body, the orbit parent and the
// projectile templates. The body itself is copied from the roster when the stage starts.
namespace Quillbit.Content
{
    public static class StageCharacter
    {
        public const float StartHeight = 0.5f;
        public const float Radius = 0.5f;
        /// The three muzzles: above, main (index 1), below.
        public static readonly Vector3[] FirePoints = { new Vector3(0.7f, 0.35f), new Vector3(0.8f, 0f), new Vector3(0.7f, -0.35f) };

        public static CharacterContral Build(StageBalance stage)
        {
            var root = new GameObject("Character") { tag = Layers.CharacterTag, layer = Layers.Character };
            root.transform.position = new Vector3(World.CharacterX, StartHeight, 0f);
            root.AddComponent<Rigidbody>();
            root.AddComponent<CircleCollider>().radius = Radius;
            ProjectileTemplates.Fill(root.AddComponent<AllBulletObject>());

            CharacterContral c = root.AddComponent<CharacterContral>();
            c.obj_chPoint = new GameObject("ChPoint", root.transform);
            foreach (Vector3 point in FirePoints)
            {
                var fire = new GameObject("FirePoint" + c.list_firePoint.Count, root.transform);
                fire.transform.localPosition = point;
                c.list_firePoint.Add(fire.transform);
            }
            c.obj_aroundBulletPerent = new GameObject("AroundBullets", root.transform);
            c.f_aroundBulletRadius = ProjectileSheet.RingRadius;

            c.f_grav = stage.gravityPerStep;
            c.f_jumpSpeed = stage.flapSpeed;
            c.f_currentXSpeed = 0f;
            c.f_levelUpExp = stage.levelUpExp;
            c.i_level = stage.startLevel;
            c.f_beHitTime = stage.hitFlashSeconds;
            c.f_alphaChange = stage.hitFlashSpeed;
            c.obj_dieEffect = ProjectileTemplates.DieEffect();

            // A thin box at the feet: the character dies as its body reaches the grass.
            c.v3_onLandOverLapOffset = new Vector3(0f, 0.06f - CharacterArt.BodyBelow, 0f);
            c.v3_onLandOverLapSize = new Vector3(0.35f, 0.06f, 0.5f);
            c.l_landLayer = Layers.LandMask;

            SkillSheet.AuthorCharacter(c);
            return c;
        }
    }
}
