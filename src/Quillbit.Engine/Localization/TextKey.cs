// A table text passed where a value is expected, such as a name filled into another text: it is looked up
// each time it is written out, so it follows the chosen language.
namespace Quillbit.Engine
{
    public readonly record struct TextKey(string key)
    {
        public override string ToString() => Texts.Get(key);
    }
}
