using System.Globalization;

namespace Quillbit.Engine.Tests
{
    public static class TestCultures
    {
        /// Writes 0.5 as "0,5", as German and many other locales do; built by hand because
        /// the tests run with invariant globalisation, where named cultures are unavailable.
        public static CultureInfo DecimalComma
        {
            get
            {
                var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
                culture.NumberFormat.NumberDecimalSeparator = ",";
                culture.NumberFormat.NumberGroupSeparator = ".";
                return culture;
            }
        }
    }
}
