// The ray-watcher's idle after an attack: the plain patrol, with the idle animation started.
namespace Quillbit.Game
{
    public class BossXRZStateIdle : BossStateIdle
    {
        public override void SMFixUpDate(BossContral _bossContral)
        {
            Debug.Log("idle ing");
            PlayAnim(_bossContral._animator, _bossContral.s_animIdle);
            base.SMFixUpDate(_bossContral);
        }
    }
}
