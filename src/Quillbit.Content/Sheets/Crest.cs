// The head piece that tells the round characters apart at a glance.
namespace Quillbit.Content
{
    public enum Crest
    {
        Quill,
        Antenna,
        Leaf,
        Halo,
        Headband,
        TwinQuills,
        EarTufts,
        Spikes,
    }
}
