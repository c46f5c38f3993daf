// A shared data asset: not on any scene object, kept by reference when templates are copied.
namespace Quillbit.Engine
{
    public abstract class ScriptableObject : Object
    {
        public static T CreateInstance<T>() where T : ScriptableObject, new() => new T { name = typeof(T).Name };
    }
}
