// One frame as the engine ran it: its real length, the input it saw and whether the window had focus (a stage pauses
// when it loses it).
namespace Quillbit.AddOns
{
    public sealed class RecordedFrame
    {
        public float f_delta;
        /// Indices into the record's key names of the keys held.
        public List<int> list_held = new List<int>();
        public List<Touch> list_touches = new List<Touch>();
        public Vector2 pointer;
        public bool b_pointerPresent;
        public float f_axis;
        public bool b_focused = true;

        public static RecordedFrame Of(InputFrame frame, float delta)
        {
            var recorded = new RecordedFrame { f_delta = delta, pointer = frame.pointer, b_pointerPresent = frame.pointerPresent, f_axis = frame.horizontalAxis, b_focused = Application.isFocused };
            for (int i = 0; i < frame.held.Length; i++)
                if (frame.held[i]) recorded.list_held.Add(i);
            recorded.list_touches.AddRange(frame.touches);
            return recorded;
        }

        /// Puts this frame's input in place of what the devices gave; keys are mapped from the record's names.
        public void Into(InputFrame frame, int[] keyOfIndex)
        {
            frame.Clear();
            foreach (int i in list_held) frame.held[keyOfIndex[i]] = true;
            frame.touches.AddRange(list_touches);
            frame.pointer = pointer;
            frame.pointerPresent = b_pointerPresent;
            frame.horizontalAxis = f_axis;
            Application.isFocused = b_focused;
        }
    }
}
