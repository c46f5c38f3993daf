// Pointer handling for interface widgets: hit testing, clicks, the selected element.
namespace Quillbit.Engine
{
    public static class EventSystem
    {
        internal static void Process() { }
    }
}
