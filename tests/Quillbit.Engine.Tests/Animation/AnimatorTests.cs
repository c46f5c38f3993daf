/*
 * Checks how an Animator steps through sprite clips, takes transitions, fires timed events and
 * reacts to Play, speed and reactivation. Boot builds a one-object scene with two states, and the
 * tests then advance the returned host by a counted number of frames. Because frame and clip
 * lengths are exact in binary, the counts can sit right on a boundary, such as the frame on which
 * a sprite changes. Events reach the EventLog on the same object by method name, and its list
 * shows what fired and in which order.
 */
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public partial class AnimatorTests
    {
        // Frames of 1/64 s and clips at 8 frames a second keep every time exact in binary.
        const float Frame = 1f / 64f;

        /// <summary>
        /// Eight host frames of 1/64 s show one sprite at 8 frames a second, so Idle's four sprites
        /// last 32 host frames and Flap's two last 16. Tests compare these instances by reference,
        /// so the states must be given these very arrays' sprites.
        /// </summary>
        static readonly Sprite[] Idle = { new Sprite("idle0", 8, 8), new Sprite("idle1", 8, 8), new Sprite("idle2", 8, 8), new Sprite("idle3", 8, 8) };
        static readonly Sprite[] Flap = { new Sprite("flap0", 8, 8), new Sprite("flap1", 8, 8) };

        public partial class EventLog : MonoBehaviour
        {
            public readonly List<string> calls = new();
            public void Tick() => calls.Add("Tick@" + Time.frameCount);
            public void Flapped() => calls.Add("Flapped");
            public void Hit(int amount) => calls.Add("Hit " + amount);
        }

        /// Idle loops (0.5 s); Flap plays once (0.25 s). Trigger "Up" goes Idle → Flap.
        static Animator Boot(out HeadlessHost host, out EventLog log, bool flapReturnsToIdle = true)
        {
            // A lambda cannot capture out parameters, so the scene builder fills these locals.
            // Boot runs the builder before it returns, which is why they can be handed out
            // afterwards.
            Animator animator = null!;
            EventLog events = null!;
            host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                var go = new GameObject("bird");
                go.AddComponent<SpriteRenderer>();
                events = go.AddComponent<EventLog>();
                animator = go.AddComponent<Animator>();
                animator.states.Add(new AnimatorState("Idle", 8f, true, Idle));
                var flap = new AnimatorState("Flap", 8f, false, Flap);
                // Frame 1 of a clip at 8 frames a second begins at 0.125 s, so Flapped is due with
                // the second sprite, eight host frames into Flap.
                flap.events.Add(new AnimationEvent(flap.TimeOfFrame(1), "Flapped"));
                // The order of adding matters: Idle, added first, is the state the animator starts
                // in, and tests reach Idle as states[0] and Flap as states[1].
                animator.states.Add(flap);
                animator.transitions.Add(AnimatorTransition.OnTrigger("Idle", "Up", "Flap"));
                // Without this transition nothing leads out of Flap, which lets tests look at a
                // clip that has run past its end.
                if (flapReturnsToIdle) animator.transitions.Add(AnimatorTransition.WhenFinished("Flap", "Idle"));
            }));
            host.frameLength = Frame;
            host.Boot("s");
            log = events;
            return animator;
        }

        static string State(Animator a) => a.GetCurrentAnimatorStateInfo(0).name;
        static Sprite? Shown(Animator a) => a.GetComponent<SpriteRenderer>()!.sprite;

        [Fact]
        public void ATriggerStartsItsTransitionInTheSameFrameAndTheExitReturns()
        {
            Animator a = Boot(out HeadlessHost host, out EventLog log);
            Assert.Same(Idle[0], Shown(a));
            host.Frames(8); // 0.125 s: the second idle frame
            Assert.Same(Idle[1], Shown(a));

            a.SetTrigger("Up");
            host.Frame();
            Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Flap"));
            Assert.Same(Flap[0], Shown(a));

            // The frame that took the transition also played the new state for that frame's time.
            host.Frames(6);
            // Flap is now at 7/64 s, counting the frame that entered it, which is one frame short
            // of the second sprite and its event at 8/64 s.
            Assert.Same(Flap[0], Shown(a));
            Assert.Empty(log.calls);
            host.Frame();
            Assert.Same(Flap[1], Shown(a));
            Assert.Equal(new[] { "Flapped" }, log.calls);

            // These seven bring Flap to 15/64 s, the last frame before its end at 16/64 s.
            host.Frames(7);
            Assert.Equal("Flap", State(a));
            host.Frame(); // 0.25 s in: the clip has ended
            Assert.Equal("Idle", State(a));
            Assert.Same(Idle[0], Shown(a));
            Assert.Equal(new[] { "Flapped" }, log.calls);
        }

        [Fact]
        public void AnUnusedTriggerWaitsUntilATransitionTakesItOrItIsReset()
        {
            Animator a = Boot(out HeadlessHost host, out _);
            a.SetTrigger("Up");
            host.Frame();
            a.SetTrigger("Up"); // Flap has no "Up" transition: kept for later
            // Flap stands at 1/64 s, so the fifteenth of these frames ends it and the sixteenth is
            // left for the waiting trigger to start Flap again.
            host.Frames(16);
            Assert.Equal("Flap", State(a)); // back to Idle and straight on to Flap again
            // Tells the second Flap from the first: one that had simply run on would be at 17/64
            // s, a normalized time above 1.
            Assert.True(a.GetCurrentAnimatorStateInfo(0).normalizedTime < 0.5f);

            host.Frames(16);
            a.SetTrigger("Up");
            a.ResetTrigger("Up");
            host.Frames(20);
            Assert.Equal("Idle", State(a));
        }

        [Fact]
        public void WithoutAnExitANonLoopingClipHoldsItsLastFrameAndFiresItsEventOnce()
        {
            Animator a = Boot(out HeadlessHost host, out EventLog log, flapReturnsToIdle: false);
            a.Play("Flap");
            host.Frames(64);
            Assert.Equal("Flap", State(a));
            Assert.Same(Flap[1], Shown(a));
            // 64 frames are 1 s, four times the 0.25 s clip: normalized time goes on counting past
            // 1 while the sprite stays on the last frame.
            Assert.Equal(4f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
            Assert.Equal(new[] { "Flapped" }, log.calls);
        }

        // Ticks at 0.1 of a 0.5 s loop: clip times 0.1, 0.6, 1.1, ... up to 1 s of frames × speed.
        [Theory]
        [InlineData(1f, 2)]
        [InlineData(2f, 4)]
        [InlineData(0.5f, 1)]
        [InlineData(0f, 0)]
        public void LoopingEventsFireOncePerPassCrossedScaledBySpeed(float speed, int ticks)
        {
            Animator a = Boot(out HeadlessHost host, out EventLog log);
            a.states[0].events.Add(new AnimationEvent(0.1f, "Tick"));
            a.speed = speed;
            // One second of frames times speed gives the clip time covered: at speed 2 it is 2 s,
            // which passes 0.1, 0.6, 1.1 and 1.6 and so ticks four times; at 0.5 it is 0.5 s and
            // passes 0.1 alone.
            host.Frames(64);
            Assert.Equal(ticks, log.calls.Count);
            Assert.All(log.calls, c => Assert.StartsWith("Tick@", c));
            a.states[0].events.Clear();
        }

        [Fact]
        public void SpeedZeroFreezesTimeFrameAndEvents()
        {
            Animator a = Boot(out HeadlessHost host, out EventLog log);
            // Ten frames are 0.15625 s, so before becomes 0.3125 and the sprite is Idle's second.
            // Both must differ from a fresh start for the last two assertions to mean something.
            host.Frames(10);
            float before = a.GetCurrentAnimatorStateInfo(0).normalizedTime;
            Sprite? shown = Shown(a);
            a.speed = 0f;
            // Play still switches state and sprite at speed 0; what stands still is the time
            // inside the new state.
            a.Play("Flap");
            host.Frames(100);
            Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
            Assert.Same(Flap[0], Shown(a));
            Assert.Empty(log.calls);

            // Coming from Flap, this enters Idle anew at time 0 with its first sprite instead of
            // going back to where Idle was left.
            a.Play("Idle");
            Assert.NotEqual(before, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
            Assert.NotSame(shown, Shown(a));
        }

        [Fact]
        public void PlayGoesOnWithThePlayingStateAndSwitchesToAnotherAtOnce()
        {
            Animator a = Boot(out HeadlessHost host, out _);
            host.Frames(16);
            a.Play("Idle");
            // 16 frames are 0.25 s of the 0.5 s loop. A Play that restarted the running state
            // would read 0 here.
            Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
            a.Play("Flap");
            Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("Flap"));
            Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        }

        [Fact]
        public void AnEventOnTheFirstFrameFiresOnEntryAndPassesItsArgument()
        {
            Animator a = Boot(out HeadlessHost host, out EventLog log, flapReturnsToIdle: false);
            // Time 0 is where the state begins, so no step crosses it from an earlier time: the
            // animator has to fire it on entry. Inserting it in front keeps the list in time
            // order.
            a.states[1].events.Insert(0, new AnimationEvent(0f, "Hit", 3));
            try
            {
                a.Play("Flap");
                host.Frame();
                Assert.Equal(new[] { "Hit 3" }, log.calls);
                // 21 frames in all run past Flap's 16, so a repeated first-frame event or a second
                // Flapped would show up.
                host.Frames(20);
                Assert.Equal(new[] { "Hit 3", "Flapped" }, log.calls);
            }
            finally
            {
                a.states[1].events.RemoveAt(0);
            }
        }

        [Fact]
        public void ReenablingRestartsTheFirstStateAndDropsTriggers()
        {
            Animator a = Boot(out HeadlessHost host, out _);
            a.Play("Flap");
            a.SetTrigger("Up");
            a.gameObject.SetActive(false);
            a.gameObject.SetActive(true);
            Assert.Equal("Idle", State(a));
            // Had the trigger outlived the deactivation, Idle would have taken it to Flap within
            // these frames.
            host.Frames(2);
            Assert.Equal("Idle", State(a));
        }
    }
}
