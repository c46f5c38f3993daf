// Everything a designer tunes for one stage, read on one screen in the stage sheet.
namespace Quillbit.Content
{
    public sealed class StageBalance
    {
        public int index;
        public string sceneName;
        public string displayName;

        /// Seconds of the start countdown.
        public float countdownSeconds;
        /// Vertical speed added every physics step (50 a second); negative pulls down.
        public float gravityPerStep;
        /// Vertical speed a flap sets, units a second.
        public float flapSpeed;
        /// Experience per level: level n needs n times this.
        public float levelUpExp;
        public int startLevel;
        /// Seconds the character blinks and takes no damage after a hit.
        public float hitFlashSeconds;
        /// Blink speed, radians a second.
        public float hitFlashSpeed;

        public StagePalette palette;

        public string SpritePrefix => "stage" + (index + 1) + "_";
    }
}
