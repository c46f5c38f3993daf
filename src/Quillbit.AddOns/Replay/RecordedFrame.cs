// One frame as the engine ran it: its real length, the input it saw and whether the window had focus (a stage pauses
// when it loses it).
namespace Quillbit.AddOns
{
    public sealed class RecordedFrame
    {
        public float f_delta;
        // Made when first asked for: most frames hold no key and no touch, and a recording makes one frame a frame.
        List<int> held;
        List<Touch> touches;
        /// Indices into the record's key names of the keys held.
        public List<int> list_held { get => held ??= new List<int>(); set => held = value; }
        public List<Touch> list_touches { get => touches ??= new List<Touch>(); set => touches = value; }

        /// The counts, without making the lists.
        public int heldCount => held?.Count ?? 0;
        public int touchCount => touches?.Count ?? 0;
        public Vector2 pointer;
        public bool b_pointerPresent;
        public float f_axis;
        public bool b_focused = true;

        public static RecordedFrame Of(InputFrame frame, float delta)
        {
            var recorded = new RecordedFrame { f_delta = delta, pointer = frame.pointer, b_pointerPresent = frame.pointerPresent, f_axis = frame.horizontalAxis, b_focused = Application.isFocused };
            for (int i = 0; i < frame.held.Length; i++)
                if (frame.held[i]) recorded.list_held.Add(i);
            if (frame.touches.Count > 0) recorded.list_touches.AddRange(frame.touches);
            return recorded;
        }

        /// Puts this frame's input in place of what the devices gave; keys are mapped from the record's names.
        public void Into(InputFrame frame, int[] keyOfIndex)
        {
            frame.Clear();
            if (held != null)
                foreach (int i in held) frame.held[keyOfIndex[i]] = true;
            if (touches != null) frame.touches.AddRange(touches);
            frame.pointer = pointer;
            frame.pointerPresent = b_pointerPresent;
            frame.horizontalAxis = f_axis;
            Application.isFocused = b_focused;
        }
    }
}
