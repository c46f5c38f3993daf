// The records the game keeps as JSON text, their reading and writing written at build time for JsonUtility.
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Quillbit.Game
{
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(GameDate.SaveDate))]
    [JsonSerializable(typeof(Save))]
    [JsonSerializable(typeof(AdSettings))]
    internal sealed partial class GameJsonTypes : JsonSerializerContext
    {
        // Before any of the game's code runs, so that every record is known when it is first read.
#pragma warning disable CA2255 // the game's assembly is where its records are known
        [ModuleInitializer]
        internal static void AddToJsonUtility() => JsonUtility.AddTypes(Default);
#pragma warning restore CA2255
    }
}
