// The ad network's identifiers, which never live in the code: read from ads.json in the data directory, each
// value overridden by its environment variable. Values found nowhere stay 0 or empty.
// ads.json: {"mediaId": 0, "mediaKey": "", "clientId": "", "bannerSpaceId": 0, "rewardSpaceId": 0}
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Quillbit.Game
{
    /// <summary>
    /// Builds a settings object in two layers: Read takes FromFile's result as the base, then
    /// passes each field through TextVariable or NumberVariable as the fallback for its environment
    /// variable. A missing, unreadable or malformed file yields a default object, so the overrides
    /// still apply. Nothing is cached, so each Read goes back to the disk and the environment.
    /// </summary>
    public sealed class AdSettings
    {
        public const string FileName = "ads.json";
        public const string MediaIdVariable = "QUILLBIT_AD_MEDIA_ID";
        public const string MediaKeyVariable = "QUILLBIT_AD_MEDIA_KEY";
        public const string ClientIdVariable = "QUILLBIT_AD_CLIENT_ID";
        public const string BannerSpaceIdVariable = "QUILLBIT_AD_BANNER_SPACE_ID";
        public const string RewardSpaceIdVariable = "QUILLBIT_AD_REWARD_SPACE_ID";

        public long mediaId;
        public string mediaKey = "";
        public string clientId = "";
        public long bannerSpaceId;
        public long rewardSpaceId;

        public static AdSettings Read()
        {
            AdSettings settings = FromFile(Path.Combine(Application.persistentDataPath, FileName));
            // With 7 in the file, a variable of "12" gives 12, an unset or empty one keeps 7, and
            // "abc" logs an error and keeps 7.
            settings.mediaId = NumberVariable(MediaIdVariable, settings.mediaId);
            settings.mediaKey = TextVariable(MediaKeyVariable, settings.mediaKey);
            settings.clientId = TextVariable(ClientIdVariable, settings.clientId);
            settings.bannerSpaceId = NumberVariable(BannerSpaceIdVariable, settings.bannerSpaceId);
            settings.rewardSpaceId = NumberVariable(RewardSpaceIdVariable, settings.rewardSpaceId);
            return settings;
        }

        // The file holds secrets: a line about it never quotes its text.
        static AdSettings FromFile(string path)
        {
            // A missing file is a normal case and logs nothing.
            if (!File.Exists(path)) return new AdSettings();
            try
            {
                AdSettings settings = JsonUtility.FromJson<AdSettings>(File.ReadAllText(path));
                if (settings != null)
                {
                    // An explicit null in the JSON replaces the field's "" initialiser, so it is
                    // turned back into "" here.
                    settings.mediaKey ??= "";
                    settings.clientId ??= "";
                    return settings;
                }
                Debug.LogError($"{path} holds no ad settings; using the environment only.");
            }
            catch (JsonException)
            {
                Debug.LogError($"{path} is not a JSON object of ad settings; using the environment only.");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Only the exception's type name is logged. Exceptions outside the caught types go
                // on to the caller.
                Debug.LogError($"{path} could not be read ({e.GetType().Name}); using the environment only.");
            }
            return new AdSettings();
        }

        static string TextVariable(string name, string fallback)
        {
            string value = Environment.GetEnvironmentVariable(name);
            return string.IsNullOrEmpty(value) ? fallback : value;
        }

        static long NumberVariable(string name, long fallback)
        {
            string value = Environment.GetEnvironmentVariable(name);
            if (string.IsNullOrEmpty(value)) return fallback;
            // The invariant culture keeps parsing the same on every machine. A sign and
            // surrounding spaces are accepted; separators, decimals and values beyond long's range
            // are not.
            if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number)) return number;
            Debug.LogError($"{name} is not a whole number; ignored it.");
            return fallback;
        }
    }
}
