// An image widget, drawn by the backend: the sprite stretched over its rect (a plain rectangle without one), Filled cut to fillAmount.
using System;

namespace Quillbit.Engine
{
    public sealed partial class Image : Graphic
    {
        public Sprite? sprite;
        public ImageType type = ImageType.Simple;
        public FillMethod fillMethod = FillMethod.Horizontal;
        public FillOrigin fillOrigin = FillOrigin.Left;

        float fillAmountValue = 1f;

        /// 0 to 1: the share of the width shown from fillOrigin, when type is Filled.
        public float fillAmount
        {
            get => fillAmountValue;
            set => fillAmountValue = Math.Clamp(value, 0f, 1f);
        }
    }
}
