// The eight weapon templates the character holds, plus the hit spark and the die puff.
namespace Quillbit.Content
{
    /// <summary>
    /// Fill builds one template per weapon and stores each in the holder's matching slot. Shot
    /// gives them their common base of layer, sprite and draw order; Flying adds a box volume and
    /// straight flight for those that travel, while the laser, slash and blade set up their own
    /// volume and controller. Effect makes the short-lived visuals. One spark template is shared
    /// throughout, so a change to it shows on every weapon's hits.
    /// </summary>
    public static class ProjectileTemplates
    {
        /// <summary>
        /// Shots at 15 draw over enemies (10) and bosses (12) but under the character's tail and
        /// body (19 and 20); effects at 30 cover them all.
        /// </summary>
        public const int ShotOrder = 15, EffectOrder = 30;

        public static void Fill(AllBulletObject holder)
        {
            // Built first because every weapon below takes it as its hit effect; the grenade
            // passes it on to its explosion instead of using it directly.
            GameObject spark = Effect("HitSpark", StageArt.Spark, ProjectileSheet.HitSparkSeconds);
            holder.obj_bullet = Flying<BulletContral>("Bullet", WeaponKind.Bullet, StageArt.Bullet, new Vector2(0.4f, 0.16f), ProjectileSheet.BulletDamage, ProjectileSheet.BulletSpeed, spark);
            holder.obj_dart = Flying<DartContral>("Dart", WeaponKind.Dart, StageArt.Dart, new Vector2(0.44f, 0.14f), ProjectileSheet.DartDamage, ProjectileSheet.DartSpeed, spark);
            holder.obj_shortLaser = Flying<ShortLaserContral>("ShortLaser", WeaponKind.ShortLaser, StageArt.ShortLaser, new Vector2(0.64f, 0.12f), ProjectileSheet.ShortLaserDamage, ProjectileSheet.ShortLaserSpeed, spark);
            holder.obj_Laser = Laser(spark);
            holder.obj_daoGuang = Slash(spark);
            holder.obj_Misslle = Misslle(spark);
            holder.obj_Grenade = Grenade(spark);
            holder.obj_Around = Blade(spark);
        }

        public static GameObject DieEffect() => Effect("DiePuff", StageArt.Puff, ProjectileSheet.DiePuffSeconds);

        /// <summary>
        /// T picks the controller while the settings stay the same, so a weapon with extra fields,
        /// such as the missile or grenade, calls this first and then fetches its controller to add
        /// or replace values.
        /// </summary>
        static GameObject Flying<T>(string name, WeaponKind weapon, string sprite, Vector2 size, float damage, float speed, GameObject hitEffect)
            where T : BulletContral, new()
        {
            GameObject shot = Shot(name, sprite);
            shot.AddComponent<BoxCollider>().size = size;
            T flight = shot.AddComponent<T>();
            flight.enum_weapon = weapon;
            flight.f_damage = damage;
            flight.f_speed = speed;
            flight.v3_moveDir = Vector3.right;
            flight.s_enemyTay = Layers.EnemyTag;
            // Set only for flying shots, which end at the play field's tag as well as on enemies;
            // the laser and slash end by time instead.
            flight.s_destroyTay = Layers.PlayFieldTag;
            flight.obj_hitEffect = hitEffect;
            return shot;
        }

        // Starts at the character and crosses the field; its volume switches on at the hit time.
        static GameObject Laser(GameObject hitEffect)
        {
            GameObject beam = Shot("Laser", StageArt.Laser);
            BoxCollider volume = beam.AddComponent<BoxCollider>();
            volume.size = new Vector2(StageArt.LaserLength, 0.4f);
            // A box is centred on its offset, so half the length forward makes it run from x = 0
            // at the character to x = LaserLength, with nothing reaching behind.
            volume.offset = new Vector2(StageArt.LaserLength / 2f, 0f);
            volume.enabled = false;
            LaserContral laser = beam.AddComponent<LaserContral>();
            // The controller needs this reference to switch on the volume that was disabled above.
            // With a hit time of 0.2 s and an end time of 0.6 s, the beam can hurt for 0.4 s.
            laser._boxCollider = volume;
            laser.enum_weapon = WeaponKind.Laser;
            laser.f_damage = ProjectileSheet.LaserDamage;
            laser.f_hitTime = ProjectileSheet.LaserHitSeconds;
            laser.f_destroyTime = ProjectileSheet.LaserEndSeconds;
            laser.s_enemyTay = Layers.EnemyTag;
            laser.obj_hitEffect = hitEffect;
            return beam;
        }

        static GameObject Slash(GameObject hitEffect)
        {
            GameObject slash = Shot("DaoGuang", StageArt.Slash);
            CircleCollider volume = slash.AddComponent<CircleCollider>();
            volume.radius = 0.7f;
            // Pushed slightly forward: with a radius of 0.7 the volume spans x from -0.55 to 0.85,
            // reaching further ahead than behind.
            volume.offset = new Vector2(0.15f, 0f);
            DaoGuangContral blade = slash.AddComponent<DaoGuangContral>();
            blade.enum_weapon = WeaponKind.DaoGuang;
            blade.f_damage = ProjectileSheet.SlashDamage;
            blade.f_destroyTime = ProjectileSheet.SlashEndSeconds;
            blade.s_enemyTay = Layers.EnemyTag;
            blade.obj_hitEffect = hitEffect;
            return slash;
        }

        static GameObject Misslle(GameObject hitEffect)
        {
            GameObject missile = Flying<MisslleContral>("Misslle", WeaponKind.Misslle, StageArt.Misslle, new Vector2(0.5f, 0.2f), ProjectileSheet.MisslleDamage, ProjectileSheet.MisslleSpeed, hitEffect);
            MisslleContral flight = missile.GetComponent<MisslleContral>();
            flight.f_minAngle = ProjectileSheet.MisslleMinAngle;
            flight.f_maxAngle = ProjectileSheet.MisslleMaxAngle;
            return missile;
        }

        // The direct hit is a knock; the explosion it leaves does the real damage.
        static GameObject Grenade(GameObject spark)
        {
            // The hit effect here is itself a damaging template, so the explosion appears wherever
            // the grenade would otherwise leave a spark.
            GameObject grenade = Flying<GrenadeContral>("Grenade", WeaponKind.Grenade, StageArt.Grenade, new Vector2(0.3f, 0.3f), ProjectileSheet.GrenadeDamage, ProjectileSheet.GrenadeSpeed, Explosion(spark));
            GrenadeContral flight = grenade.GetComponent<GrenadeContral>();
            // Replaces the level direction Flying set. A rise of 1.2 for 1 forward starts the path
            // about 50 degrees above the horizontal.
            flight.v3_moveDir = new Vector3(1f, ProjectileSheet.GrenadeRise, 0f);
            flight.f_ySpeed = ProjectileSheet.GrenadeBend;
            return grenade;
        }

        // Its own hit effect is the plain spark, so explosions never chain.
        static GameObject Explosion(GameObject spark)
        {
            GameObject boom = Shot("Explosion", StageArt.Boom);
            // Shot has just given it the projectile order; the blast is raised to draw with the
            // effects, over the character.
            boom.GetComponent<SpriteRenderer>().sortingOrder = EffectOrder;
            boom.AddComponent<CircleCollider>().radius = ProjectileSheet.ExplosionRadius;
            BoomContral blast = boom.AddComponent<BoomContral>();
            // The blast has no weapon kind of its own and goes under the grenade's.
            blast.enum_weapon = WeaponKind.Grenade;
            blast.f_damage = ProjectileSheet.ExplosionDamage;
            blast.s_enemyTay = Layers.EnemyTag;
            blast.obj_hitEffect = spark;
            boom.AddComponent<EffectDestroy>().f_destroyTime = ProjectileSheet.ExplosionSeconds;
            boom.AddComponent<ShakeOnStart>();
            boom.AddComponent<CalmBurst>();
            SoundCue bang = boom.AddComponent<SoundCue>();
            bang.a_clip = GameSounds.Explosion;
            // No animation event calls this cue, as the flap's does, so it has to start by itself
            // when the explosion is enabled.
            bang.b_playOnEnable = true;
            return boom;
        }

        // No destroy volume: a blade above a character at the ceiling reaches past the field and must stay.
        static GameObject Blade(GameObject hitEffect)
        {
            GameObject blade = Shot("Around", StageArt.Blade);
            blade.AddComponent<CircleCollider>().radius = 0.25f;
            AroudnContral orbit = blade.AddComponent<AroudnContral>();
            orbit.enum_weapon = WeaponKind.Around;
            orbit.f_damage = ProjectileSheet.BladeDamage;
            // Degrees a second here, not distance as for the flying shots: at 320 a full turn
            // takes 1.125 s.
            orbit.f_speed = ProjectileSheet.BladeTurnSpeed;
            orbit.s_enemyTay = Layers.EnemyTag;
            orbit.obj_hitEffect = hitEffect;
            return blade;
        }

        /// <summary>
        /// Adds no volume, because shape and size differ by weapon; each caller must add its own
        /// for the shot to hit anything.
        /// </summary>
        static GameObject Shot(string name, string sprite)
        {
            GameObject shot = GameObject.CreateTemplate(name);
            shot.layer = Layers.Bullet;
            var look = shot.AddComponent<SpriteRenderer>();
            look.sprite = SpriteRegistry.Get(sprite);
            look.sortingOrder = ShotOrder;
            return shot;
        }

        /// <summary>
        /// Purely visual, with no volume or damage; EffectDestroy holds the lifetime in seconds.
        /// </summary>
        static GameObject Effect(string name, string sprite, float seconds)
        {
            GameObject effect = GameObject.CreateTemplate(name);
            var look = effect.AddComponent<SpriteRenderer>();
            look.sprite = SpriteRegistry.Get(sprite);
            look.sortingOrder = EffectOrder;
            effect.AddComponent<EffectDestroy>().f_destroyTime = seconds;
            effect.AddComponent<CalmBurst>();
            return effect;
        }
    }
}
