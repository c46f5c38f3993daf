// The orthographic view of the world: the backend clears to backgroundColor and maps world to canvas units through it.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public sealed partial class Camera : Behaviour
    {
        static readonly LiveList<Camera> liveList = new();

        /// Half the view height in world units.
        public float orthographicSize = 5f;
        public Color backgroundColor = Color.Rgb(0x4a, 0x9e, 0xe0);

        [NonSerialized] readonly long creationOrder = CreationOrder.Next();

        /// The first live camera by creation, or null.
        public static Camera? main => liveList.items.Count > 0 ? liveList.items[0] : null;

        /// Width over height of the canvas (16:9).
        public float aspect => (float)Screen.width / Screen.height;

        /// Canvas units per world unit.
        public float pixelsPerUnit => Screen.height / (2f * orthographicSize);

        /// World point to canvas units (origin bottom-left, y up); z stays the world z.
        public Vector3 WorldToScreenPoint(Vector3 world)
        {
            Vector3 c = transform.position;
            float ppu = pixelsPerUnit;
            return new Vector3(
                (world.x - c.x) * ppu + Screen.width * 0.5f,
                (world.y - c.y) * ppu + Screen.height * 0.5f,
                world.z);
        }

        /// Canvas units to a world point; z stays as given.
        public Vector3 ScreenToWorldPoint(Vector3 screen)
        {
            Vector3 c = transform.position;
            float ppu = pixelsPerUnit;
            return new Vector3(
                (screen.x - Screen.width * 0.5f) / ppu + c.x,
                (screen.y - Screen.height * 0.5f) / ppu + c.y,
                screen.z);
        }

        internal override void OnLiveChanged(bool isNowLive)
        {
            if (isNowLive) liveList.Add(this, creationOrder);
            else liveList.Remove(this, creationOrder);
        }

        internal static void ClearLive() => liveList.Clear();
    }
}
