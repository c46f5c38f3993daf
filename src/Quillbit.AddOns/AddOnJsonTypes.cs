// The add-ons' records kept as JSON text, read and written like the game's own (GameJsonTypes).
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Quillbit.AddOns
{
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(LifetimeStats))]
    [JsonSerializable(typeof(DailyBoard))]
    [JsonSerializable(typeof(DailyMark))]
    internal sealed partial class AddOnJsonTypes : JsonSerializerContext
    {
#pragma warning disable CA2255 // the add-ons' assembly is where their records are known
        [ModuleInitializer]
        internal static void AddToJsonUtility() => JsonUtility.AddTypes(Default);
#pragma warning restore CA2255
    }
}
