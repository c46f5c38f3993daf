// The privacy controller handed to the ad SDK: it may use nothing of the device and learns nothing of the player.
namespace Quillbit.Game
{
    public partial class TapTapBanner
    {
        public sealed class FormalCustomControllerWrapper : AdPrivacyController
        {
            public override bool CanUseLocation() => false;
            public override AdLocation GetLocation() => null;
            public override bool CanUsePhoneState() => false;
            public override string GetDevImei() => "";
            public override bool CanUseWifiState() => false;
            public override bool CanUseWriteExternal() => false;
            public override string GetDevOaid() => null;
            public override bool CanUseAppList() => false;
            public override bool CanUseAndroidId() => false;
            public override string ProvideCustomUserProfile() => null;
        }
    }
}
