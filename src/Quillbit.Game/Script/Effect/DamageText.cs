// The text a damage number shows: whole numbers below a bound are written once, so a hit's number makes no new string.
using System.Globalization;

namespace Quillbit.Game
{
    public static class DamageText
    {
        const int Kept = 10000;
        static readonly string[] whole = new string[Kept];

        public static string Of(float damage)
        {
            int n = (int)damage;
            if (n != damage || n < 0 || n >= Kept || float.IsNegative(damage)) return damage.ToString(CultureInfo.InvariantCulture);
            return whole[n] ??= n.ToString(CultureInfo.InvariantCulture);
        }
    }
}
