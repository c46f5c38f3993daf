// The ad SDK's configuration, built once before its initialisation.
namespace Quillbit.Game
{
    /// <summary>
    /// Carries the SDK's settings as properties that outside code can only read. The private
    /// constructor leaves the nested Builder as the way to make one; its chained setters write
    /// straight into the single instance it holds, and Build hands that instance to AdSdk.Init.
    /// </summary>
    public sealed class AdConfig
    {
        public long mediaId { get; private set; }
        public string mediaName { get; private set; } = "";
        public string mediaKey { get; private set; } = "";
        public string mediaVersion { get; private set; } = "";
        public string channel { get; private set; } = "";
        public string clientId { get; private set; } = "";
        public bool debugLog { get; private set; }
        public bool shakeEnabled { get; private set; }

        AdConfig() { }

        public sealed class Builder
        {
            readonly AdConfig config = new AdConfig();

            public Builder MediaId(long id) { config.mediaId = id; return this; }
            /// <summary>
            /// The text setters turn null into "", so readers of the config never meet a null
            /// string.
            /// </summary>
            public Builder MediaName(string name) { config.mediaName = name ?? ""; return this; }
            public Builder MediaKey(string key) { config.mediaKey = key ?? ""; return this; }
            public Builder MediaVersion(string version) { config.mediaVersion = version ?? ""; return this; }
            public Builder Channel(string channel) { config.channel = channel ?? ""; return this; }
            public Builder ClientId(string id) { config.clientId = id ?? ""; return this; }
            public Builder EnableDebugLog(bool on) { config.debugLog = on; return this; }
            public Builder ShakeEnabled(bool on) { config.shakeEnabled = on; return this; }
            /// <summary>
            /// Returns the held instance, not a copy: use one Builder per config and stop calling
            /// its setters after Build.
            /// </summary>
            public AdConfig Build() => config;
        }
    }
}
