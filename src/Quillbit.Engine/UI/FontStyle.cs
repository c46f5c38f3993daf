// Weight of interface text.
namespace Quillbit.Engine
{
    public enum FontStyle { Normal, Bold }
}
