// The settings' answers to what the stage's own classes ask (StageChoices).
namespace Quillbit.AddOns
{
    sealed class SettingsChoices : IStageChoices
    {
        public bool damageNumbers => GameSettings.damageNumbers;

        public bool reducedFlashing => GameSettings.reducedFlashing;

        public KeyCode flapKey => GameSettings.flapKey;

        public bool setsRecords => GameSpeed.SetsRecords;

        public bool FlapDown() => GameSettings.FlapKeyDown();
    }
}
