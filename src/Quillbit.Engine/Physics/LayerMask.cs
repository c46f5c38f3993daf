// A set of layers as bits; layer names come from Physics.SetLayerName.
namespace Quillbit.Engine
{
    public struct LayerMask
    {
        public int value;

        public static implicit operator int(LayerMask mask) => mask.value;
        public static implicit operator LayerMask(int bits) => new LayerMask { value = bits };

        /// The layer with that name, or -1 when none has it.
        public static int NameToLayer(string layerName) => Physics.LayerNamed(layerName);

        /// The name of the layer, or "" when it has none.
        public static string LayerToName(int layer) => Physics.NameOfLayer(layer);

        /// The bits of the named layers; unknown names add nothing.
        public static int GetMask(params string[] layerNames)
        {
            int bits = 0;
            foreach (string n in layerNames)
            {
                int layer = NameToLayer(n);
                if (layer >= 0) bits |= 1 << layer;
            }
            return bits;
        }
    }
}
