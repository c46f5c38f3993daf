// The side a horizontally filled image grows from.
namespace Quillbit.Engine
{
    public enum FillOrigin { Left, Right }
}
