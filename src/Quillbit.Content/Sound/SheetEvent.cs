// One written note or drum hit on a sheet: the step it starts on, how many steps it is held, and what is written.
namespace Quillbit.Content
{
    public readonly struct SheetEvent
    {
        public readonly int step;
        public readonly int steps;
        public readonly string token;

        public SheetEvent(int step, int steps, string token)
        {
            this.step = step;
            this.steps = steps;
            this.token = token;
        }
    }
}
