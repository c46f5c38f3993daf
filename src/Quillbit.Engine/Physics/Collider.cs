// Base of the trigger volumes: offset from the object, trigger flag, on and off.
namespace Quillbit.Engine
{
    public abstract class Collider : Behaviour
    {
        public Vector2 offset;
        public bool isTrigger = true;
    }
}
