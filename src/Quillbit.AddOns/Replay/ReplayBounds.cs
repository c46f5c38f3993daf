// The numbers of a replay file that the engine runs on, checked as they are read: a clock or an input that is not a
// finite number, or far outside what a run can hold, would hang the frame loop or spread NaN through the stage.
using System.Globalization;

namespace Quillbit.AddOns
{
    public static class ReplayBounds
    {
        // Decades of play; beyond it a float clock no longer counts frames.
        const float MaxSeconds = 1e9f;
        // Pause is 0 and play is 1; a faster game stays far below this, and each frame's physics steps stay few.
        public const float MaxTimeScale = 10f;
        // A frame's length is cut to a third of a second anyway; a day is beyond any window.
        const float MaxFrameSeconds = 86400f;
        const float MaxPosition = 1e6f;

        /// ReplayFileException naming the first field outside its bounds.
        public static ClockState Clock(ClockState clock)
        {
            Within("clock time", clock.time, 0f, MaxSeconds);
            Within("clock unscaled time", clock.unscaledTime, 0f, MaxSeconds);
            Within("clock physics time", clock.fixedTime, 0f, MaxSeconds);
            Within("clock time scale", clock.timeScale, 0f, MaxTimeScale);
            Within("clock step remainder", clock.accumulator, 0f, Time.fixedDeltaTime);
            if (clock.frameCount < 0) throw new ReplayFileException($"its clock frame count {clock.frameCount} is below 0");
            return clock;
        }

        /// The frame itself; ReplayFileException naming the frame (counted from 1) and its field.
        public static RecordedFrame Frame(RecordedFrame frame, int index)
        {
            string at = $"frame {index + 1}";
            Within(at + " length", frame.f_delta, 0f, MaxFrameSeconds);
            Within(at + " axis", frame.f_axis, -1f, 1f);
            Within(at + " pointer x", frame.pointer.x, -MaxPosition, MaxPosition);
            Within(at + " pointer y", frame.pointer.y, -MaxPosition, MaxPosition);
            for (int i = 0; i < frame.touchCount; i++)
            {
                Touch touch = frame.list_touches[i];
                Within(at + " touch x", touch.position.x, -MaxPosition, MaxPosition);
                Within(at + " touch y", touch.position.y, -MaxPosition, MaxPosition);
            }
            return frame;
        }

        static void Within(string what, float value, float min, float max)
        {
            if (value >= min && value <= max) return;
            throw new ReplayFileException($"its {what} {Text(value)} is outside {Text(min)} to {Text(max)}");
        }

        static string Text(float f) => f.ToString(CultureInfo.InvariantCulture);
    }
}
