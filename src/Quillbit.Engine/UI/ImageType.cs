// How an image shows its sprite: whole, or cut to its fill amount.
namespace Quillbit.Engine
{
    public enum ImageType { Simple, Filled }
}
