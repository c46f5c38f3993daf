// One painted moment of a boss: where it is in its idle sway, how far an attack has wound up, whether it is
// firing, and how far gone it is in its death.
namespace Quillbit.Content
{
    public readonly struct BossPose
    {
        /// −1 to 1 through the idle cycle.
        public readonly float wave;
        /// 0 to 1 as the attack winds up.
        public readonly float charge;
        public readonly bool firing;
        /// 0 alive, up to 1 fully defeated.
        public readonly float dead;

        public BossPose(float wave = 0f, float charge = 0f, bool firing = false, float dead = 0f)
        {
            this.wave = wave;
            this.charge = charge;
            this.firing = firing;
            this.dead = dead;
        }
    }
}
