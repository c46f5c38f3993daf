// The actions whose key the player can choose.
namespace Quillbit.Game
{
    public enum BoundAction
    {
        Flap = 0,
        Pause = 1,
    }
}
