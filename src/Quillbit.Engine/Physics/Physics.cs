// Trigger physics: moves rigid bodies and reports overlaps after each physics step.
namespace Quillbit.Engine
{
    public static class Physics
    {
        internal static void Simulate(float step) { }

        internal static void Reset() { }
    }
}
