// A boss projectile: hurts the character through its hit flag with its plain damage, no upgrade formula.
namespace Quillbit.Game
{
    public partial class BossBulletContral : BulletContral
    {
        // During the character's hit reaction the shot passes through and flies on.
        public override void Hit(Collider other)
        {
            CharacterContral character = CharacterContral._characterContral;
            if (character.b_beHit) return;
            HitFuc(other, 1, gameObject, true, true);
            character.b_beHit = true;
        }

        public override void HitFuc(Collider other, int damageLV, GameObject efPoint, bool isDestroy, bool showDamage)
        {
            float damage = f_damage * (float)damageLV;
            other.GetComponent<ContralBase>().f_currentHP -= damage;
            if (showDamage) HitDamage(other, damage);
            if (IsAlive(obj_hitEffect))
                Instantiate(obj_hitEffect, efPoint.transform.position, 0f, GameContral._gameContral.obj_effectParent.transform);
            if (!isDestroy) return;
            // Switched off at once so that it cannot hit again before the end-of-frame destroy.
            gameObject.SetActive(false);
            Destroy(gameObject);
        }
    }
}
