// A pool of one enemy kind, the same as its base; stage scenes may carry either.
namespace Quillbit.Game
{
    public partial class EnemyPool00 : EnemyPoolBase
    {
    }
}
