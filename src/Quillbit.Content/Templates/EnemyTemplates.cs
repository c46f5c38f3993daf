// Builds an enemy kind as a template: its trigger volume and body, the values of its sheet row, and an animator
// that loops its wobble or wing cycle. Pools copy it; the rigid body carries it left.
namespace Quillbit.Content
{
    public static class EnemyTemplates
    {
        public const string FlyState = "Fly";
        /// Above the background, under the projectiles and the character.
        public const int BodyOrder = 10;

        public static GameObject Build(EnemyKind kind)
        {
            GameObject template = GameObject.CreateTemplate(kind.name);
            template.tag = Layers.EnemyTag;
            template.layer = Layers.Enemy;
            template.AddComponent<Rigidbody>();
            template.AddComponent<CircleCollider>().radius = kind.Radius;

            Sprite[] frames = Enumerable.Range(0, EnemyArt.Frames).Select(f => SpriteRegistry.Get(EnemyArt.Frame(kind, f))).ToArray();
            SpriteRenderer body = template.AddComponent<SpriteRenderer>();
            body.sprite = frames[0];
            body.sortingOrder = BodyOrder;
            template.AddComponent<Animator>().states.Add(new AnimatorState(FlyState, kind.cycleRate, true, frames));

            EnemyContral enemy = template.AddComponent<EnemyContral>();
            enemy.f_maxHP = kind.hp;
            enemy.f_currentHP = kind.hp;
            enemy.f_speed = -kind.speed;
            enemy.f_damage = kind.contactDamage;
            enemy.i_score = kind.score;
            enemy.i_enemyExp = kind.exp;
            return template;
        }
    }
}
