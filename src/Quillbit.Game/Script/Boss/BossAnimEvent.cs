// Receives the boss animations' events: the end of the die animation and the end of the ray-watcher's attack.
namespace Quillbit.Game
{
    public partial class BossAnimEvent : MonoBehaviour
    {
        public BossContral _bossContral;
        public BossXRZContral _bossXRZContral;

        public void AnimDieEvent()
        {
            _bossContral.YouWin();
            Debug.Log("121212");
        }

        public void TOXRZIdle()
        {
            if (_bossContral._bossCurrentState == _bossXRZContral._bossXRZStateIdle) return;
            _bossContral._bossCurrentState = _bossXRZContral._bossXRZStateIdle;
            _bossXRZContral.f_attackCurrentTime = 0f;
        }
    }
}
