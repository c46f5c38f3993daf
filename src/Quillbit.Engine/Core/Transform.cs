// Placement in the hierarchy: parent, ordered children, local position, z rotation (degrees) and scale.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public partial class Transform : Component
    {
        public Vector3 localPosition;
        public float localRotation;            // degrees about z; positive turns +x toward +y
        public Vector3 localScale = Vector3.one;

        [NonSerialized, KeptWhenReused] internal Transform? parentValue;
        [NonSerialized, KeptWhenReused] readonly List<Transform> childList = new();
        // Destroyed children leave the list on its next read, in one pass: a parent of thousands of short-lived
        // objects (damage numbers, hit effects) would otherwise shift its whole list for each one.
        [NonSerialized, KeptWhenReused] int destroyedChildren;

        /// The children in order, destroyed ones already gone.
        internal List<Transform> children
        {
            get
            {
                if (destroyedChildren > 0) DropDestroyedChildren();
                return childList;
            }
        }

        public Transform? parent
        {
            get => parentValue;
            set => SetParent(value, true);
        }

        public int childCount => children.Count;

        /// Detaches a child that is being destroyed; it leaves the list when the list is next read.
        internal void LoseDestroyedChild(Transform child)
        {
            child.parentValue = null;
            destroyedChildren++;
        }

        void DropDestroyedChildren()
        {
            int kept = 0;
            for (int i = 0; i < childList.Count; i++)
            {
                Transform c = childList[i];
                if (c.parentValue == this) childList[kept++] = c;
            }
            childList.RemoveRange(kept, childList.Count - kept);
            destroyedChildren = 0;
        }
        public Transform GetChild(int index) => children[index];

        public Transform root
        {
            get
            {
                Transform t = this;
                while (t.parentValue != null) t = t.parentValue;
                return t;
            }
        }

        public int GetSiblingIndex() => parentValue == null ? 0 : parentValue.children.IndexOf(this);

        public void SetSiblingIndex(int index)
        {
            if (parentValue == null) return;
            parentValue.children.Remove(this);
            parentValue.children.Insert(Math.Clamp(index, 0, parentValue.children.Count), this);
        }

        public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
        public void SetAsFirstSibling() => SetSiblingIndex(0);

        public void SetParent(Transform? newParent, bool worldPositionStays = true)
        {
            if (newParent == parentValue) return;
            for (Transform? t = newParent; t != null; t = t.parentValue)
                if (t == this) throw new InvalidOperationException("A transform cannot be its own ancestor.");
            Vector3 worldPos = position;
            float worldRot = rotation;
            Vector3 worldScale = lossyScale;
            parentValue?.children.Remove(this);
            parentValue = newParent;
            newParent?.children.Add(this);
            if (worldPositionStays)
            {
                position = worldPos;
                rotation = worldRot;
                Vector3 ps = newParent == null ? Vector3.one : newParent.lossyScale;
                localScale = new Vector3(Div(worldScale.x, ps.x), Div(worldScale.y, ps.y), Div(worldScale.z, ps.z));
            }
            gameObject.RefreshActive(newParent == null || newParent.gameObject.activeInHierarchyCached);
        }

        static float Div(float a, float b) => b == 0f ? 0f : a / b;

        /// World position: the local position through every parent's scale, rotation and position.
        public Vector3 position
        {
            get => parentValue == null ? localPosition : parentValue.TransformPoint(localPosition);
            set => localPosition = parentValue == null ? value : parentValue.InverseTransformPoint(value);
        }

        /// World z rotation in degrees.
        public float rotation
        {
            get => parentValue == null ? localRotation : parentValue.rotation + localRotation;
            set => localRotation = parentValue == null ? value : value - parentValue.rotation;
        }

        public Vector3 lossyScale
        {
            get
            {
                if (parentValue == null) return localScale;
                return Vector3.Scale(parentValue.lossyScale, localScale);
            }
        }

        public Vector3 right => Direction(rotation, 1f, 0f);
        public Vector3 up => Direction(rotation, 0f, 1f);

        static Vector3 Direction(float degrees, float x, float y)
        {
            float r = degrees * (MathF.PI / 180f);
            float c = MathF.Cos(r), s = MathF.Sin(r);
            return new Vector3(x * c - y * s, x * s + y * c, 0f);
        }

        public Vector3 TransformPoint(Vector3 local)
        {
            Vector3 scaled = Vector3.Scale(local, localScale);
            Vector3 turned = Rotate(scaled, localRotation);
            Vector3 p = turned + localPosition;
            return parentValue == null ? p : parentValue.TransformPoint(p);
        }

        public Vector3 InverseTransformPoint(Vector3 world)
        {
            Vector3 p = parentValue == null ? world : parentValue.InverseTransformPoint(world);
            Vector3 unturned = Rotate(p - localPosition, -localRotation);
            return new Vector3(Div(unturned.x, localScale.x), Div(unturned.y, localScale.y), Div(unturned.z, localScale.z));
        }

        /// A direction in local axes turned into world axes (scale ignored).
        public Vector3 TransformDirection(Vector3 local) => Rotate(local, rotation);

        internal static Vector3 Rotate(Vector3 v, float degrees)
        {
            if (degrees == 0f) return v;
            float r = degrees * (MathF.PI / 180f);
            float c = MathF.Cos(r), s = MathF.Sin(r);
            return new Vector3(v.x * c - v.y * s, v.x * s + v.y * c, v.z);
        }

        /// Moves in the object's own axes (scale ignored), or in world axes when asked.
        public void Translate(Vector3 delta, bool worldSpace = false)
        {
            Vector3 d = worldSpace ? delta : TransformDirection(delta);
            position += d;
        }

        public void Rotate(float degrees) => localRotation += degrees;

        /// Turns about a world point on the z axis, moving and turning this transform together.
        public void RotateAround(Vector3 point, float degrees)
        {
            Vector3 offset = position - point;
            position = point + Rotate(offset, degrees);
            rotation += degrees;
        }

        public Transform? Find(string childName)
        {
            for (int i = 0; i < children.Count; i++)
                if (children[i].gameObject.name == childName) return children[i];
            return null;
        }
    }
}
