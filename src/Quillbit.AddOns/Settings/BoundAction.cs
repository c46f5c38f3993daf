// The actions whose key the player can choose.
namespace Quillbit.AddOns
{
    public enum BoundAction
    {
        Flap = 0,
        Pause = 1,
    }
}
