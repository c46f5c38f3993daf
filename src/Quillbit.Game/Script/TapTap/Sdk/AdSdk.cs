// The desktop's stand-in for the Android ad SDK: house ads of our own, no network. Initialisation finishes a
// short while after Init, and every callback arrives on the main thread inside a frame (AdSdkRuntime).
using System.Globalization;

namespace Quillbit.Game
{
    public static class AdSdk
    {
        public const float InitSeconds = 0.5f;
        public const float LoadSeconds = 0.25f;
        public const int NotInitializedError = 1;

        /// Starts the initialisation; IsInitialized tells when it has finished. There is no completion callback.
        public static void Init(AdConfig config, AdPrivacyController privacy)
        {
            AdSdkRuntime runtime = AdSdkRuntime.Get();
            runtime.config = config;
            if (config.debugLog) LogSetup(config, privacy);
            runtime.After(InitSeconds, () => runtime.initialized = true);
        }

        public static bool IsInitialized() => AdSdkRuntime.IsRunning && AdSdkRuntime.Get().initialized;

        /// Runs the callback on the main thread in a later frame, after the given unscaled seconds.
        internal static void Deliver(float seconds, Action callback) => AdSdkRuntime.Get().After(seconds, callback);

        internal static void DebugLog(string message)
        {
            if (AdSdkRuntime.IsRunning && AdSdkRuntime.Get().config?.debugLog == true) Debug.Log("[AdSdk] " + message);
        }

        // The media key and the client id are secrets: only whether they are set, and their length, is logged.
        static void LogSetup(AdConfig config, AdPrivacyController privacy)
        {
            string mediaId = config.mediaId == 0 ? "(not set)" : config.mediaId.ToString(CultureInfo.InvariantCulture);
            Debug.Log($"[AdSdk] init: media {mediaId} \"{config.mediaName}\" version {config.mediaVersion}, channel {config.channel}, " +
                      $"media key {Redacted(config.mediaKey)}, client id {Redacted(config.clientId)}, shake {Answer(config.shakeEnabled)}");
            Debug.Log($"[AdSdk] privacy: location {Answer(privacy.CanUseLocation())}, phone state {Answer(privacy.CanUsePhoneState())}, " +
                      $"Wi-Fi state {Answer(privacy.CanUseWifiState())}, external storage {Answer(privacy.CanUseWriteExternal())}, " +
                      $"app list {Answer(privacy.CanUseAppList())}, Android id {Answer(privacy.CanUseAndroidId())}");
        }

        static string Redacted(string secret) =>
            string.IsNullOrEmpty(secret) ? "(not set)" : $"(set, {secret.Length} characters)";

        static string Answer(bool yes) => yes ? "yes" : "no";
    }
}
