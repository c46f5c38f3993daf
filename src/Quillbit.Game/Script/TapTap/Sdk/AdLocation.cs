// A device location the privacy controller may hand to the ad SDK.
namespace Quillbit.Game
{
    public sealed class AdLocation
    {
        public double latitude;
        public double longitude;
    }
}
