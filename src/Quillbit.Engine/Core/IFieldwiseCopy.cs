// A [Serializable] class held in a copied component's field: the copy gets one of its own. Written at build time.
namespace Quillbit.Engine
{
    public interface IFieldwiseCopy
    {
        /// A copy with every serialised field copied (references into the copied hierarchy remapped).
        object CopyForNewObject();
    }
}
