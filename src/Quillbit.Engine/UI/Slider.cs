// A horizontal value widget dragged by the pointer across its rect, or stepped by left and right while focused (past
// an end, they move the focus on); it moves the anchors of its fill and handle.
using System;

namespace Quillbit.Engine
{
    public sealed partial class Slider : Selectable
    {
        public float minValue;
        public float maxValue = 1f;
        /// Stretched from the left edge to the value (anchorMax.x); drawn as an ordinary image.
        public RectTransform? fillRect;
        /// Anchored at the value along x; drawn as an ordinary image.
        public RectTransform? handleRect;
        public UIEvent<float> onValueChanged = new();
        /// The share of the range one left or right key moves the value.
        public float keyStep = 0.1f;

        float valueField;

        /// Clamped to minValue..maxValue; a change runs onValueChanged.
        public float value
        {
            get => valueField;
            set
            {
                float v = Math.Clamp(value, minValue, maxValue);
                if (v == valueField) return;
                valueField = v;
                PlaceFillAndHandle();
                onValueChanged.Invoke(v);
            }
        }

        /// The value as 0 to 1 between minValue and maxValue.
        public float normalizedValue => maxValue > minValue ? (valueField - minValue) / (maxValue - minValue) : 0f;

        internal override void OnPointerDown(Vector2 point) => SetFromPointer(point);
        internal override void OnDrag(Vector2 point) => SetFromPointer(point);

        /// Left and right step the value; at the end it is already at, the focus goes on that way.
        internal override bool OnMove(Vector2 direction)
        {
            if (direction.x == 0f) return false;
            if (direction.x > 0f ? valueField >= maxValue : valueField <= minValue) return false;
            if (interactable) value += MathF.Sign(direction.x) * keyStep * (maxValue - minValue);
            return true;
        }

        void SetFromPointer(Vector2 point)
        {
            RectTransform? rt = transform as RectTransform;
            if (rt == null) return;
            Rect r = rt.rect;
            if (r.width <= 0f) return;
            float t = Math.Clamp((rt.InverseTransformPoint(point).x - r.xMin) / r.width, 0f, 1f);
            value = minValue + t * (maxValue - minValue);
        }

        void PlaceFillAndHandle()
        {
            float t = normalizedValue;
            if (fillRect != null)
            {
                fillRect.anchorMin = new Vector2(0f, fillRect.anchorMin.y);
                fillRect.anchorMax = new Vector2(t, fillRect.anchorMax.y);
            }
            if (handleRect != null)
            {
                handleRect.anchorMin = new Vector2(t, handleRect.anchorMin.y);
                handleRect.anchorMax = new Vector2(t, handleRect.anchorMax.y);
            }
        }

        internal override void OnLiveChanged(bool live)
        {
            base.OnLiveChanged(live);
            if (live) PlaceFillAndHandle();
        }
    }
}
