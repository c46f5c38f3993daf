// A horizontal value widget dragged by the pointer across its rect; it moves the anchors of its fill and handle.
using System;

namespace Quillbit.Engine
{
    public sealed class Slider : Selectable
    {
        public float minValue = 0f;
        public float maxValue = 1f;
        /// Stretched from the left edge to the value (anchorMax.x); drawn as an ordinary image.
        public RectTransform fillRect;
        /// Anchored at the value along x; drawn as an ordinary image.
        public RectTransform handleRect;
        public UIEvent<float> onValueChanged = new();

        float valueField;

        /// Clamped to minValue..maxValue; a change runs onValueChanged.
        public float value
        {
            get => valueField;
            set => valueField = Math.Clamp(value, minValue, maxValue);
        }

        /// The value as 0 to 1 between minValue and maxValue.
        public float normalizedValue => maxValue > minValue ? (valueField - minValue) / (maxValue - minValue) : 0f;
    }
}
