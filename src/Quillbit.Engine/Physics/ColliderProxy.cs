// What the physics step reads of one live collider, taken once at the start of the step.
namespace Quillbit.Engine
{
    internal struct ColliderProxy
    {
        public ColliderShape shape;
        public int layer;
        public bool isTrigger;
        public int id;
        public GameObject owner;
    }
}
