/*
 * Tests buttons, sliders and images by feeding touches to a headless host and checking what the
 * widgets and the game observe. A test builds its scene through Boot and Widget, queues touches on
 * host.input, and advances frames so that they are processed before it asserts. Widgets are placed
 * by offset from the canvas centre while touches use screen coordinates, so Centre links the two.
 * The last test needs no host, as it only exercises property setters.
 */
using System.Collections.Generic;
using Quillbit.Engine;
using static Quillbit.Engine.Tests.UiScene;

namespace Quillbit.Engine.Tests
{
    public partial class WidgetTests
    {
        /// Records in Update what the game sees of touch 0 and of the clicks so far.
        public partial class TouchProbe : MonoBehaviour
        {
            /// <summary>
            /// Holds one entry per Update that found a touch, so its length also shows how many
            /// frames the touch was visible.
            /// </summary>
            public readonly List<string> seen = new();
            public int clicks;
            public void Click() => clicks++;
            protected override void Update()
            {
                // The click count is read at this moment, so an entry also tells whether a click
                // arrived before or after this Update in the same frame.
                if (Input.touchCount > 0) seen.Add(Input.GetTouch(0).phase + " clicks:" + clicks);
            }
        }

        /// <summary>
        /// Middle of the 1280 × 720 screen, where a widget placed at Vector2.zero is centred.
        /// </summary>
        static readonly Vector2 Centre = new Vector2(640f, 360f);

        [Fact]
        public void ATapFiresTheClickOnceAndTheGameStillSeesTheTouch()
        {
            Button button = null!;
            TouchProbe probe = null!;
            HeadlessHost host = Boot(canvas =>
            {
                button = Widget<Button>("button", canvas, Vector2.zero, new Vector2(200f, 80f));
                probe = new GameObject("game").AddComponent<TouchProbe>();
                button.onClick.AddListener(probe.Click);
            });
            // The offset stays inside the button's half size of 100 × 40, so the hit is near a
            // corner rather than dead centre.
            host.input.Tap(Centre + new Vector2(90f, 30f));
            host.Frame();
            // After a single frame the tap has only begun, so the button is pressed and selected
            // but has not clicked yet.
            Assert.Equal(SelectionState.Pressed, button.currentVisualState);
            Assert.Same(button.gameObject, EventSystem.current.currentSelectedGameObject);
            host.Frames(3);
            // "Ended clicks:1" requires the click to be delivered before the probe's Update in the
            // release frame. Two entries over four frames show that the touch is then gone.
            Assert.Equal(new[] { "Began clicks:0", "Ended clicks:1" }, probe.seen);
            Assert.Equal(1, probe.clicks);
        }

        // Two 200 × 80 buttons overlap at the centre; the one drawn last takes the tap.
        [Theory]
        [InlineData("later sibling", "b")]
        [InlineData("higher canvas", "a")]
        [InlineData("panel on top", null)]
        [InlineData("top one not interactable", null)]
        [InlineData("top one no raycast", "a")]
        public void TheTopmostWidgetUnderTheTouchTakesIt(string arrangement, string? expected)
        {
            // Collects names rather than a flag, so a double click or a click on both buttons
            // fails too.
            var clicked = new List<string>();
            HeadlessHost host = Boot(canvas =>
            {
                Transform parentOfB = canvas;
                if (arrangement == "higher canvas")
                {
                    // Made later, but sorted below the first canvas.
                    GameObject back = GameObject.CreateUI("back");
                    back.AddComponent<Canvas>().sortingOrder = -1;
                    parentOfB = back.transform;
                }
                // a covers x 540..740 and b 590..790, so the tap at x 640 lies within both.
                Button a = Widget<Button>("a", canvas, Vector2.zero, new Vector2(200f, 80f));
                Button b = Widget<Button>("b", parentOfB, new Vector2(50f, 0f), new Vector2(200f, 80f));
                a.onClick.AddListener(() => clicked.Add("a"));
                b.onClick.AddListener(() => clicked.Add("b"));
                // The panel has an Image but no Button: it is hit first as the last sibling, and
                // the tap ends there without a click.
                if (arrangement == "panel on top") Widget<TouchProbe>("panel", canvas, Vector2.zero, new Vector2(600f, 400f));
                // A button that is not interactable still blocks a, whereas one whose image is no
                // raycast target lets the tap through.
                if (arrangement == "top one not interactable") b.interactable = false;
                if (arrangement == "top one no raycast") b.GetComponent<Image>()!.raycastTarget = false;
            });
            host.input.Tap(Centre);
            host.Frames(3);
            Assert.Equal(expected == null ? System.Array.Empty<string>() : new[] { expected }, clicked);
        }

        // A panel over a button changes after the build; the hit test follows it from the next frame.
        [Theory]
        [InlineData("stops taking the pointer", true)]
        [InlineData("is switched off", true)]
        [InlineData("is destroyed", true)]
        [InlineData("stops and takes it again", false)]
        [InlineData("sinks below the button", true)]
        [InlineData("stays", false)]
        public void AChangedPanelDecidesWhetherTheButtonBelowItTakesATap(string panelChange, bool buttonTakesIt)
        {
            int clicks = 0;
            Image panel = null!;
            HeadlessHost host = Boot(canvas =>
            {
                Widget<Button>("button", canvas, Vector2.zero, new Vector2(200f, 80f)).onClick.AddListener(() => clicks++);
                GameObject cover = GameObject.CreateUI("cover", canvas);
                ((RectTransform)cover.transform).sizeDelta = new Vector2(600f, 400f);
                // Created after the button, so it lies on top, and at 600 × 400 it hides the
                // button completely.
                panel = cover.AddComponent<Image>();
            });
            // Lets the UI run once with the panel in place, so the change below meets an already
            // running hit test.
            host.Frame();
            switch (panelChange)
            {
                case "stops taking the pointer": panel.raycastTarget = false; break;
                case "is switched off": panel.gameObject.SetActive(false); break;
                case "is destroyed": Object.Destroy(panel.gameObject); break;
                case "stops and takes it again":
                    // Both writes fall in the same frame; the last one must win, leaving the panel
                    // as a blocker.
                    panel.raycastTarget = false;
                    panel.raycastTarget = true;
                    break;
                case "sinks below the button": panel.transform.SetAsFirstSibling(); break;
            }
            host.Frame();
            host.input.Tap(Centre);
            host.Frames(3);
            Assert.Equal(buttonTakesIt ? 1 : 0, clicks);
        }

        [Fact]
        public void AClickNeedsTheTouchToEndOnTheSameButton()
        {
            int clicks = 0;
            Button button = null!;
            HeadlessHost host = Boot(canvas =>
            {
                button = Widget<Button>("button", canvas, Vector2.zero, new Vector2(200f, 80f));
                button.onClick.AddListener(() => clicks++);
            });
            // The touch is fed phase by phase, one per frame, because Tap would begin and end it
            // at a single point.
            host.input.AddTouch(new Touch(0, Centre, TouchPhase.Began));
            host.Frame();
            // x becomes 940, outside the button's 540..740, which must drop the pressed look
            // before the touch ends.
            host.input.AddTouch(new Touch(0, Centre + new Vector2(300f, 0f), TouchPhase.Moved));
            host.Frame();
            Assert.Equal(SelectionState.Normal, button.currentVisualState);
            host.input.AddTouch(new Touch(0, Centre + new Vector2(300f, 0f), TouchPhase.Ended));
            host.Frame();
            Assert.Equal(0, clicks);

            // A button's child graphic (its label) hits for the button.
            GameObject label = GameObject.CreateUI("label", button.transform);
            label.AddComponent<Text>().text = "Go";
            // With the button's own image out of the hit test, only the label can catch this tap.
            // clicks is still 0 here, so the final 1 comes from the label.
            button.GetComponent<Image>()!.raycastTarget = false;
            host.input.Tap(Centre);
            host.Frames(2);
            Assert.Equal(1, clicks);
        }

        [Fact]
        public void DraggingASliderSetsItsValueAlongItsRect()
        {
            Slider slider = null!;
            var values = new List<float>();
            HeadlessHost host = Boot(canvas =>
            {
                slider = Widget<Slider>("slider", canvas, Vector2.zero, new Vector2(200f, 20f)); // x 540..740
                GameObject fill = GameObject.CreateUI("fill", slider.transform);
                slider.fillRect = (RectTransform)fill.transform;
                // With no size of its own, the fill is exactly as large as its anchor span, which
                // the slider drives.
                slider.fillRect.sizeDelta = Vector2.zero;
                slider.onValueChanged.AddListener(values.Add);
                // Set after the listener is added, so this assignment supplies the first 1 in
                // values.
                slider.value = 1f;
            });
            // (590 - 540) / 200 = 0.25.
            host.input.AddTouch(new Touch(0, new Vector2(590f, 360f), TouchPhase.Began));
            host.Frame();
            Assert.Equal(0.25f, slider.value, 4);
            // y 400 is outside the slider's 350..370, yet the drag continues and only x counts:
            // (690 - 540) / 200 = 0.75.
            host.input.AddTouch(new Touch(0, new Vector2(690f, 400f), TouchPhase.Moved));
            host.Frame();
            Assert.Equal(0.75f, slider.value, 4);
            // Beyond the right end, so the value is clamped to 1.
            host.input.AddTouch(new Touch(0, new Vector2(900f, 360f), TouchPhase.Moved));
            host.Frame();
            // The release at x 100 must not move the value: it stays 1 and the listener gets no
            // further call.
            host.input.AddTouch(new Touch(0, new Vector2(100f, 360f), TouchPhase.Ended));
            host.Frame();
            Assert.Equal(1f, slider.value);
            Assert.Equal(new[] { 1f, 0.25f, 0.75f, 1f }, values);
            Assert.Equal(1f, slider.fillRect!.anchorMax.x);

            // The corners are read without a frame in between, so the fill must follow at once:
            // half of 540..740 is 540..640.
            slider.value = 0.5f;
            var corners = new Vector3[4];
            slider.fillRect.GetWorldCorners(corners);
            Assert.Equal((540f, 640f), (corners[0].x, corners[2].x));
        }

        [Fact]
        public void ACopiedButtonCallsTheCopyOfItsListener()
        {
            TouchProbe original = null!, copy = null!;
            HeadlessHost host = Boot(canvas =>
            {
                GameObject template = GameObject.CreateUITemplate("card");
                ((RectTransform)template.transform).sizeDelta = new Vector2(200f, 80f);
                template.AddComponent<Image>();
                original = template.AddComponent<TouchProbe>();
                // The listener targets a component on the template itself. Instantiating must
                // redirect it to the copy's own TouchProbe, or the tap would count on original.
                template.AddComponent<Button>().onClick.AddListener(original.Click);
                copy = Object.Instantiate(template, canvas).GetComponent<TouchProbe>()!;
            });
            host.input.Tap(Centre);
            host.Frames(2);
            Assert.Equal((0, 1), (original.clicks, copy.clicks));
        }

        [Theory]
        [InlineData(-0.5f, 0f)]
        [InlineData(0.3f, 0.3f)]
        [InlineData(2f, 1f)]
        public void FillAmountAndSliderValueAreClamped(float set, float expected)
        {
            // No scene is booted and no frame runs, so the clamping to 0..1 has to happen in the
            // setters or getters themselves.
            var go = GameObject.CreateTemplate("w");
            Image image = go.AddComponent<Image>();
            Slider slider = go.AddComponent<Slider>();
            image.fillAmount = set;
            slider.value = set;
            Assert.Equal((expected, expected), (image.fillAmount, slider.value));
        }
    }
}
