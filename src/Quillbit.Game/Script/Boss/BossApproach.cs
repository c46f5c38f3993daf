// A boss does not only hang at the far edge: every so often it glides in, close enough for the short-reach weapons
// (sword, orbit blades) to touch it but never onto the character's line, stays a moment and glides back to its
// post. Its patrol up and down goes on meanwhile, but a shooter holds its fire while away from its post and for a
// whole interval after: the approach is an opening, not an ambush. Stage time: a frozen stage freezes it too.
namespace Quillbit.Game
{
    public sealed partial class BossApproach : MonoBehaviour
    {
        enum Leg { AtPost, GoingIn, Close, GoingOut }

        public BossContral _boss;
        /// World X it comes in to, and the one it goes back to.
        public float f_closeX, f_postX;
        /// Seconds at its post between two approaches, and seconds it stays close.
        public float f_postSeconds, f_closeSeconds;
        /// Units a second, in and out.
        public float f_speed;

        Leg leg;
        float legTime;

        protected override void FixedUpdate()
        {
            if (!(_boss.f_currentHP > 0f) || _boss._bossCurrentState == _boss._bossStateBorn) return;
            float step = Time.fixedDeltaTime * GameContral.f_gameSpeed;
            Transform t = _boss.transform;
            if (leg != Leg.AtPost) _boss.f_fireTime = 0f;
            switch (leg)
            {
                case Leg.AtPost:
                    if ((legTime += step) >= f_postSeconds) Next(Leg.GoingIn);
                    break;
                case Leg.GoingIn:
                    t.position = new Vector3(Math.Max(f_closeX, t.position.x - f_speed * step), t.position.y, t.position.z);
                    if (t.position.x <= f_closeX) Next(Leg.Close);
                    break;
                case Leg.Close:
                    if ((legTime += step) >= f_closeSeconds) Next(Leg.GoingOut);
                    break;
                case Leg.GoingOut:
                    t.position = new Vector3(Math.Min(f_postX, t.position.x + f_speed * step), t.position.y, t.position.z);
                    if (t.position.x >= f_postX) Next(Leg.AtPost);
                    break;
            }
        }

        void Next(Leg next)
        {
            leg = next;
            legTime = 0f;
        }
    }
}
