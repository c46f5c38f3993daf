// Chooses the height the autopilot holds. For every height in reach it flies the body ahead, physics step by
// physics step, under the same flapping rule it will really use, and prices the contacts that path meets over the
// next seconds (the deeper and the sooner, the dearer); the cheapest height wins, with a small price on moving so
// that it stays put when nothing comes.
namespace Quillbit.AddOns
{
    public sealed class FlightPlanner
    {
        /// Heights tried, this far apart.
        public const float Spacing = 0.25f;
        /// Clearance it wants between its body and a threat.
        public const float Clearance = 0.15f;
        /// The path is checked every this many physics steps.
        const int StepsPerSample = 2;
        // Touching the land ends the stage; a contact costs a hit point or two.
        const float ContactPrice = 10f, LandPrice = 1000f;
        // A change of mind costs something, so that two heights of about the same price do not take turns.
        const float MovePrice = 0.05f, SwitchPrice = 0.5f, AimPrice = 0.3f;
        // Keeps the price of a contact due now finite, and a far one still worth avoiding.
        const float Urgency = 0.25f;

        // The body and its motion, from the character and the stage.
        public float characterX;
        public float bodyRadius;
        /// Vertical speed added every physics step (negative), and the speed a flap sets.
        public float gravityPerStep, flapSpeed;
        public float stepSeconds = 0.02f;
        /// Seconds from deciding to flap until the flap has happened, on average, as the flapping rule reckons it
        /// and in physics steps as the path is flown; and how much later it may come at the worst, which it keeps
        /// room for above the land.
        public float flapLead;
        public int flapDelaySteps = 1;
        public float lateSeconds;
        public float landTop, roof;
        /// Seconds ahead it looks.
        public float horizon = 2f;
        /// How far off it reckons every threat's height: a misread gap.
        public float heightError;
        /// The range of heights it may hold.
        public float lowest, highest;

        float[] path = Array.Empty<float>(), speeds = Array.Empty<float>();

        float sampleSeconds => stepSeconds * StepsPerSample;
        int samples => (int)(horizon / sampleSeconds);
        /// The height one flap lifts the body.
        public float hop => flapSpeed * flapSpeed * stepSeconds / (-2f * gravityPerStep);

        /// The best height to hold from height y and vertical speed vy; it leans towards preferred and towards the
        /// height it held before.
        public float Choose(float y, float vy, float preferred, float previous, List<Threat> threats)
        {
            float best = Math.Clamp(previous, lowest, highest), bestPrice = float.MaxValue;
            for (float h = lowest; h <= highest + 1e-4f; h += Spacing)
            {
                float price = Price(h, y, vy, preferred, previous, threats);
                if (price < bestPrice)
                {
                    bestPrice = price;
                    best = h;
                }
            }
            return best;
        }

        public float Price(float height, float y, float vy, float preferred, float previous, List<Threat> threats)
        {
            Fly(height, y, vy);
            float move = Math.Abs(height - previous);
            float price = MovePrice * move + (move > Spacing / 2f ? SwitchPrice : 0f) + AimPrice * Math.Abs(height - preferred);
            for (int k = 0; k < samples; k++)
            {
                if (path[k] - bodyRadius + Math.Min(0f, speeds[k]) * lateSeconds > landTop + Clearance) continue;
                price += LandPrice / ((k + 1) * sampleSeconds + Urgency);
                break;
            }
            for (int i = 0; i < threats.Count; i++) price += ContactPrice * Contact(threats[i]);
            return price;
        }

        /// The flapping rule: below the held height and sinking, or far below it and no longer rising fast.
        public bool WantsFlap(float height, float y, float vy)
        {
            float g = gravityPerStep / stepSeconds;
            float yAhead = y + vy * flapLead + 0.5f * g * flapLead * flapLead;
            float vAhead = vy + g * flapLead;
            float bob = hop / 2f;
            if (height - y > 2f * bob) return vAhead < flapSpeed * 0.4f;
            return vAhead < 0f && yAhead < height - bob;
        }

        // The body's heights and vertical speeds, one per sample, holding the height from where it is now. A touch of
        // the ceiling stops the rise, as the ceiling does.
        void Fly(float height, float y, float vy)
        {
            if (path.Length != samples)
            {
                path = new float[samples];
                speeds = new float[samples];
            }
            int sinceFlap = StepsPerSample, flapIn = -1;
            for (int s = 0; s < samples * StepsPerSample; s++)
            {
                if (flapIn == 0)
                {
                    vy = flapSpeed;
                    flapIn = -1;
                    sinceFlap = 0;
                }
                else if (flapIn > 0)
                {
                    flapIn--;
                }
                else if (++sinceFlap >= 2 && WantsFlap(height, y, vy))
                {
                    flapIn = flapDelaySteps - 1;
                }
                if (vy > 0f && y + bodyRadius >= roof) vy = 0f;
                vy += gravityPerStep;
                y += vy * stepSeconds;
                if ((s + 1) % StepsPerSample != 0) continue;
                path[s / StepsPerSample] = y;
                speeds[s / StepsPerSample] = vy;
            }
        }

        // How badly the last flown path meets the threat: 0 when it stays clear, more the deeper and the sooner.
        float Contact(in Threat threat)
        {
            float t0, t1;
            if (threat.acrossField)
            {
                t0 = threat.from;
                t1 = Math.Min(horizon, threat.until);
            }
            else if (!Crossing(threat, out t0, out t1))
            {
                return 0f;
            }
            int first = Math.Max(0, (int)MathF.Ceiling(t0 / sampleSeconds) - 1);
            int last = Math.Min(samples - 1, (int)(t1 / sampleSeconds) - 1);
            float reach = bodyRadius + threat.halfHeight + Clearance;
            float worst = 0f, when = 0f;
            for (int k = first; k <= last; k++)
            {
                float t = (k + 1) * sampleSeconds;
                float overlap = reach - Math.Abs(path[k] - (threat.y + heightError + threat.vy * t));
                if (overlap <= worst) continue;
                worst = overlap;
                when = t;
            }
            return worst > 0f ? threat.weight * (1f + worst) / (when + Urgency) : 0f;
        }

        // The stretch of the next seconds in which the threat is level with the body along x.
        bool Crossing(in Threat threat, out float t0, out float t1)
        {
            float dx = threat.x - characterX;
            float reach = threat.halfWidth + bodyRadius + Clearance;
            if (Math.Abs(threat.vx) < 1e-3f)
            {
                t0 = 0f;
                t1 = horizon;
                return Math.Abs(dx) < reach;
            }
            float a = (-reach - dx) / threat.vx, b = (reach - dx) / threat.vx;
            t0 = Math.Max(0f, Math.Min(a, b));
            t1 = Math.Min(horizon, Math.Max(a, b));
            return t0 <= t1;
        }
    }
}
