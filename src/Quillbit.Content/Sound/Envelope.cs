// Attack, decay, sustain and release: how loud a note is from its start, given how long its key is held.
namespace Quillbit.Content
{
    public readonly struct Envelope
    {
        public readonly float attack, decay, sustain, release;

        public Envelope(float attack, float decay, float sustain, float release)
        {
            this.attack = attack;
            this.decay = decay;
            this.sustain = sustain;
            this.release = release;
        }

        /// A struck sound that dies away by itself: no sustain.
        public static Envelope Pluck(float attack, float decay) => new Envelope(attack, decay, 0f, 0.01f);

        /// The level (0 to 1) at `t` seconds into a note held for `gate` seconds.
        public float Level(float t, float gate)
        {
            if (t < gate) return Held(t);
            float r = (t - gate) / release;
            if (r >= 1f) return 0f;
            float left = 1f - r;
            return Held(gate) * left * left;
        }

        /// How long the note sounds, release included.
        public float Length(float gate) =>
            sustain == 0f && gate >= attack + decay ? attack + decay : gate + release;

        float Held(float t)
        {
            if (t < attack) return t / attack;
            float d = (t - attack) / decay;
            if (d >= 1f) return sustain;
            float left = 1f - d;
            return sustain + (1f - sustain) * left * left;
        }
    }
}
