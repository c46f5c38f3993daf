// A [Serializable] class held in a copied component's field: the copy gets one of its own. Written at build time.
using System;

namespace Quillbit.Engine
{
    public interface IFieldwiseCopy
    {
        /// A copy with every serialised field copied (references into the copied hierarchy remapped).
        object CopyForNewObject();

        /// The same copy made onto another instance of this class (written for sealed classes only).
        void CopyOnto(object target) => throw new NotSupportedException(GetType().Name + " is copied into new objects only.");
    }
}
