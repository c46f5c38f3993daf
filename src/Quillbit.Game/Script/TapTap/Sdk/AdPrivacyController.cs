// What the ad SDK may know about the device: the game answers these questions, asked once at initialisation.
namespace Quillbit.Game
{
    public abstract class AdPrivacyController
    {
        public abstract bool CanUseLocation();
        public abstract AdLocation GetLocation();
        public abstract bool CanUsePhoneState();
        public abstract string GetDevImei();
        public abstract bool CanUseWifiState();
        public abstract bool CanUseWriteExternal();
        public abstract string GetDevOaid();
        /// The SDK's list permission: whether it may read the list of installed applications.
        public abstract bool CanUseAppList();
        public abstract bool CanUseAndroidId();
        public abstract string ProvideCustomUserProfile();
    }
}
