// The player's choices that reach into the stage's own classes, answered by the add-on that keeps them.
namespace Quillbit.Game
{
    public interface IStageChoices
    {
        /// Damage numbers rise from each hit.
        bool damageNumbers { get; }

        /// The hit flash dims the body instead of blinking it.
        bool reducedFlashing { get; }

        /// The key the player bound to flap, besides K.
        KeyCode flapKey { get; }

        /// This run may beat a best score or time.
        bool setsRecords { get; }

        /// A flap this frame from the inputs the player's choices add to K and the touch.
        bool FlapDown();
    }
}
