// Base of the trigger volumes: offset from the object, trigger flag, on and off, world bounds.
using System;

namespace Quillbit.Engine
{
    public abstract partial class Collider : Behaviour
    {
        public Vector2 offset;
        public bool isTrigger = true;

        [NonSerialized] internal int physicsSlot = -1;   // index in the physics registry while live, else -1
        [NonSerialized] internal int physicsId;          // new for every registration, so stale pairs never match
        [NonSerialized] float cachedRotation;
        [NonSerialized] float cachedCos = 1f, cachedSin;

        /// The world axis-aligned box around the volume as it stands now.
        public Bounds bounds
        {
            get
            {
                ComputeShape(out ColliderShape s);
                return new Bounds(
                    new Vector3((s.minX + s.maxX) * 0.5f, (s.minY + s.maxY) * 0.5f, transform.position.z),
                    new Vector3(s.maxX - s.minX, s.maxY - s.minY, 0f));
            }
        }

        /// The rigid body on this object or the nearest parent that has one.
        public Rigidbody? attachedRigidbody => GetComponentInParent<Rigidbody>();

        internal abstract void ComputeShape(out ColliderShape shape);

        /// World centre (the offset through the transform) and the unit x axis of the world rotation.
        private protected void Placement(out float cx, out float cy, out float cos, out float sin)
        {
            Transform t = transform;
            Vector3 c = offset.x == 0f && offset.y == 0f ? t.position : t.TransformPoint(offset);
            cx = c.x;
            cy = c.y;
            float rotation = t.rotation;
            if (rotation != cachedRotation)
            {
                float r = rotation * Mathf.Deg2Rad;
                cachedCos = MathF.Cos(r);
                cachedSin = MathF.Sin(r);
                cachedRotation = rotation;
            }
            cos = cachedCos;
            sin = cachedSin;
        }

        internal override void OnLiveChanged(bool live)
        {
            if (live) Physics.AddCollider(this);
            else Physics.RemoveCollider(this);
        }
    }
}
