// The direction a filled image is cut in.
namespace Quillbit.Engine
{
    public enum FillMethod { Horizontal }
}
