// A rising number handed to each drawable component as it is made, so live lists keep creation order.
namespace Quillbit.Engine
{
    internal static class CreationOrder
    {
        static long next;

        public static long Next() => next++;
    }
}
