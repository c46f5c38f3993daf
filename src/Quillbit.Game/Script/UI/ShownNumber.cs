// The text of the number a readout shows, made again only when the number changes: readouts are set every
// frame, and a new string each frame is garbage on a stage that is otherwise quiet.
using System;
using System.Globalization;

namespace Quillbit.Game
{
    public sealed class ShownNumber
    {
        long shownKey = long.MinValue;   // the kind in the high half, the value's bits in the low half
        string text = "";

        public string Of(int value) => Of(1L << 32 | (uint)value, value, 0f);

        public string Of(float value) => Of(2L << 32 | (uint)BitConverter.SingleToInt32Bits(value), 0, value);

        string Of(long key, int whole, float fraction)
        {
            if (key == shownKey) return text;
            shownKey = key;
            text = key >> 32 == 1 ? whole.ToString(CultureInfo.InvariantCulture) : fraction.ToString(CultureInfo.InvariantCulture);
            return text;
        }
    }
}
