// A named sprite-frame clip of an animator: frames at a frame rate, looping or not, with events in time order.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    /// Authored data, shared by template copies.
    public sealed class AnimatorState
    {
        public string name = null!;
        public List<Sprite> frames = new();
        public float frameRate = 12f;
        public bool loop = true;
        public List<AnimationEvent> events = new();

        public AnimatorState() { }

        public AnimatorState(string name, float frameRate, bool loop, params Sprite[] frames)
        {
            this.name = name;
            this.frameRate = frameRate;
            this.loop = loop;
            this.frames.AddRange(frames);
        }

        /// Seconds for one pass: every frame shown for 1 / frameRate.
        public float length => frameRate > 0f ? frames.Count / frameRate : 0f;

        /// The time at which the given frame (from 0) comes up, for placing events on frames.
        public float TimeOfFrame(int frame) => frameRate > 0f ? frame / frameRate : 0f;
    }
}
