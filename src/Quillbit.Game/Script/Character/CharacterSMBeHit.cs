// The invulnerable blink after a hit: counts physics time up to f_beHitTime, then clears the hit flag.
namespace Quillbit.Game
{
    public partial class CharacterSMBeHit : CharacterSM
    {
        public float f_time;

        // The steady opacity of the hit flash when the player asked for reduced flashing.
        const float DimmedAlpha = 0.45f;

        public override void SMFixUpDate(CharacterContral _CharacterContral) => BeHit(_CharacterContral);

        public void BeHit(CharacterContral _CharacterContral)
        {
            if (_CharacterContral.b_beHit && f_time == 0f) StageEvents.RaiseHurt();
            if (_CharacterContral.b_beHit)
            {
                if (f_time < _CharacterContral.f_beHitTime)
                {
                    f_time += Time.deltaTime;
                    // Swings through negative opacity, which draws as transparent: the body blinks.
                    _CharacterContral.f_alpha = StageChoices.reducedFlashing
                        ? DimmedAlpha
                        : Mathf.Sin(Time.time * _CharacterContral.f_alphaChange);
                }
                else
                {
                    _CharacterContral.b_beHit = false;
                    f_time = 0f;
                    _CharacterContral.f_alpha = 1f;
                }
            }
            Color tint = new Color(1f, 1f, 1f, _CharacterContral.f_alpha);
            foreach (SpriteRenderer sprite in _CharacterContral.list_chSprite) sprite.color = tint;
        }
    }
}
