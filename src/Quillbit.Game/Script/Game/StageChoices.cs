// Where the stage's own classes ask for the player's choices. The core names no add-on: one fills this in, and
// without one a stage plays as the game stands on its own (numbers shown, the blinking flash, records kept).
namespace Quillbit.Game
{
    public static class StageChoices
    {
        public static IStageChoices filledBy;

        public static bool damageNumbers => filledBy?.damageNumbers ?? true;

        public static bool reducedFlashing => filledBy?.reducedFlashing ?? false;

        /// K always flaps; a bound key is one more.
        public const KeyCode DefaultFlapKey = KeyCode.K;

        public static KeyCode flapKey => filledBy?.flapKey ?? DefaultFlapKey;

        public static bool setsRecords => filledBy?.setsRecords ?? true;

        public static bool FlapDown() => filledBy?.FlapDown() ?? false;
    }
}
