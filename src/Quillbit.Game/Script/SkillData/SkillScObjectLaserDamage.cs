// Raises the laser beam's damage level.
namespace Quillbit.Game
{
    /// <summary>
    /// Counts separately from the beam's own level i_laserLV, so reaching this maximum withdraws
    /// only this asset from the offers.
    /// </summary>
    public class SkillScObjectLaserDamage : SkillScObject
    {
        public override void GetTheSkill()
        {
            CharacterContral character = CharacterContral._characterContral;
            SkillLevelUp(ref character.i_laserDamageLV, character.i_laserDamageMaxLV);
        }
    }
}
