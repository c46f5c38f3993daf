// The pieces both combat fixtures put in their stage (CombatFixture, WeaponFixture): the camera, the damage-number
// pool under the HUD, projectile and enemy templates, and a plain hit-point target.
namespace Quillbit.Game.Tests
{
    public static class CombatParts
    {
        public static Camera Camera()
        {
            var cameraObject = new GameObject("Main Camera");
            cameraObject.transform.position = new Vector3(0f, 0f, -10f);
            return cameraObject.AddComponent<Camera>();
        }

        /// The pool of damage numbers, each living this long, at most maxSize of them kept idle.
        public static DamagePool DamageNumbers(GameObject hudRoot, float lifetime, int maxSize, out GameObject numberTemplate)
        {
            numberTemplate = GameObject.CreateUITemplate("DamageNumber");
            GameObject.CreateUI("Text", numberTemplate.transform).AddComponent<Text>();
            EffectDestroy life = numberTemplate.AddComponent<EffectDestroy>();
            life.f_destroyTime = lifetime;
            life.b_damagePool = true;

            DamagePool pool = GameObject.CreateUI("DamagePool", hudRoot.transform).AddComponent<DamagePool>();
            pool.obj_damage = numberTemplate;
            pool.i_defaultSize = 4;
            pool.i_maxSize = maxSize;
            return pool;
        }

        /// A projectile controller on a template, flying right, with its box, its damage and what it hits.
        public static T Projectile<T>(GameObject template, float speed, float damage, Vector2 size, string enemyTag, GameObject hitEffect)
            where T : BulletContral, new()
        {
            template.AddComponent<BoxCollider>().size = size;
            T projectile = template.AddComponent<T>();
            projectile.f_speed = speed;
            projectile.v3_moveDir = new Vector3(1f, 0f, 0f);
            projectile.f_damage = damage;
            projectile.s_enemyTay = enemyTag;
            projectile.obj_hitEffect = hitEffect;
            return projectile;
        }

        /// An enemy template with its body and box, at full hit points; nothing else of it is set.
        public static EnemyContral Enemy(string name, string tag, float hp)
        {
            GameObject template = GameObject.CreateTemplate(name);
            template.tag = tag;
            template.AddComponent<Rigidbody>();
            template.AddComponent<BoxCollider>();
            EnemyContral enemy = template.AddComponent<EnemyContral>();
            enemy.f_maxHP = enemy.f_currentHP = hp;
            return enemy;
        }

        /// A plain hit-point target with a unit box: no enemy behaviour, so 0 hit points do not remove it.
        public static ContralBase Target(Vector3 position, float hp, string tag)
        {
            var target = new GameObject("Target") { tag = tag };
            target.transform.position = position;
            target.AddComponent<BoxCollider>();
            ContralBase hitPoints = target.AddComponent<ContralBase>();
            hitPoints.f_maxHP = hitPoints.f_currentHP = hp;
            return hitPoints;
        }
    }
}
