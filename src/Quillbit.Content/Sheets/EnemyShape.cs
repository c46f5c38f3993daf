// The silhouettes enemies are painted in; each kind of the enemy sheet has its own.
namespace Quillbit.Content
{
    public enum EnemyShape
    {
        Drop,
        Wasp,
        Bat,
        Beetle,
        Manta,
        Jelly,
        Crystal,
        Cloud,
    }
}
