// A body the physics step moves by its velocity; it has no gravity of its own.
using System;

namespace Quillbit.Engine
{
    public sealed partial class Rigidbody : Behaviour
    {
        /// World units per second; each physics step moves the object's world position by velocity × step.
        public Vector3 velocity;

        /// A kinematic body is moved only by code: the step leaves it where it is whatever its velocity.
        public bool isKinematic;

        [NonSerialized] internal int physicsSlot = -1;

        internal override void OnLiveChanged(bool live)
        {
            if (live) Physics.AddBody(this);
            else Physics.RemoveBody(this);
        }
    }
}
