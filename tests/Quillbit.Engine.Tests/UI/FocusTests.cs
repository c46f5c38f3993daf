/*
 * Drives keyboard, gamepad and mouse focus through a headless host. Boot receives a callback that
 * builds the scene on a canvas; a ModalPanel added there lets its controls take the focus and can
 * name the first one. A test sets input on host.input, advances frames and then reads
 * EventSystem.current. Several scenes use Plus, whose buttons record their names in a list when
 * clicked, which tells moving the focus apart from working a control. Positions are offsets from
 * the canvas centre, with y pointing up.
 */
using System.Collections.Generic;
using Quillbit.Engine;
using static Quillbit.Engine.Tests.UiScene;

namespace Quillbit.Engine.Tests
{
    public class FocusTests
    {
        /// <summary>
        /// Anchors at 0 and 1 with no size delta stretch the panel over its whole parent, so
        /// children keep the same coordinates as on the canvas.
        /// </summary>
        static GameObject Panel(string name, Transform parent)
        {
            GameObject go = GameObject.CreateUI(name, parent);
            var rt = (RectTransform)go.transform;
            rt.anchorMin = Vector2.zero;
            rt.anchorMax = Vector2.one;
            rt.sizeDelta = Vector2.zero;
            return go;
        }

        /// <summary>
        /// Null when nothing has the focus. The name identifies the control, so names within a
        /// scene have to differ.
        /// </summary>
        static string? Focused => EventSystem.current.focused?.gameObject.name;

        /// <summary>
        /// Advances two frames, so a test that looks at the very frame of the press runs host.Frame
        /// itself.
        /// </summary>
        static void Press(HeadlessHost host, KeyCode key)
        {
            host.input.Press(key);
            host.Frames(2);
        }

        // A plus of buttons round a middle one, two columns apart, and a far corner one.
        static Dictionary<string, Button> Plus(Transform parent, List<string> clicks)
        {
            // The order of creation is also the drawing order, and the Tab test depends on it: up,
            // left, middle, right, down, corner.
            var buttons = new Dictionary<string, Button>();
            foreach ((string name, float x, float y) in new[]
                     { ("up", 0f, 150f), ("left", -250f, 0f), ("middle", 0f, 0f), ("right", 250f, 0f), ("down", 0f, -150f), ("corner", 500f, 250f) })
            {
                Button b = Widget<Button>(name, parent, new Vector2(x, y), new Vector2(160f, 80f));
                // foreach gives each turn its own name variable, so each handler records its own
                // button.
                b.onClick.AddListener(() => clicks.Add(name));
                buttons[name] = b;
            }
            return buttons;
        }

        [Theory]
        [InlineData(KeyCode.RightArrow, "right")]
        [InlineData(KeyCode.LeftArrow, "left")]
        [InlineData(KeyCode.UpArrow, "up")]
        [InlineData(KeyCode.DownArrow, "down")]
        [InlineData(KeyCode.GamepadRight, "right")]
        [InlineData(KeyCode.GamepadUp, "up")]
        public void ADirectionMovesTheFocusToTheControlLyingThatWay(KeyCode key, string expected)
        {
            var clicks = new List<string>();
            HeadlessHost host = Boot(canvas =>
            {
                Dictionary<string, Button> b = Plus(canvas, clicks);
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = b["middle"];
            });
            // The panel takes the focus while a frame runs, so one has to pass before the first
            // key.
            host.Frame();
            Assert.Equal("middle", Focused);
            Press(host, key);
            // The corner button lies both up and right of the middle, yet the one straight ahead
            // wins.
            Assert.Equal(expected, Focused);
            Assert.Empty(clicks);
        }

        [Fact]
        public void TheFocusStopsAtTheEdgeAndTabGoesRoundInDrawingOrder()
        {
            var clicks = new List<string>();
            HeadlessHost host = Boot(canvas =>
            {
                Dictionary<string, Button> b = Plus(canvas, clicks);
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = b["down"];
            });
            host.Frame();
            // Nothing lies below, and an arrow does not wrap round to the top as Tab does.
            Press(host, KeyCode.DownArrow);
            Assert.Equal("down", Focused);

            // down is last but one in drawing order: Tab goes to corner, then wraps to up.
            Press(host, KeyCode.Tab);
            Assert.Equal("corner", Focused);
            Press(host, KeyCode.Tab);
            Assert.Equal("up", Focused);
            // Held, not pressed, so that Shift is still down when Tab arrives; it reverses the
            // order, and from up that wraps back to corner.
            host.input.Hold(KeyCode.LeftShift);
            Press(host, KeyCode.Tab);
            Assert.Equal("corner", Focused);
        }

        [Theory]
        [InlineData(KeyCode.Return, true)]
        [InlineData(KeyCode.Space, true)]
        [InlineData(KeyCode.JoystickButton0, true)]
        [InlineData(KeyCode.K, false)]
        [InlineData(KeyCode.JoystickButton2, false)]
        public void EnterSpaceAndTheGamepadsAWorkTheFocusedControl(KeyCode key, bool works)
        {
            var clicks = new List<string>();
            HeadlessHost host = Boot(canvas =>
            {
                Dictionary<string, Button> b = Plus(canvas, clicks);
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = b["right"];
            });
            host.Frame();
            Press(host, key);
            // Exactly one click: the second frame of Press must not work the control again.
            Assert.Equal(works ? new[] { "right" } : System.Array.Empty<string>(), clicks);
        }

        [Fact]
        public void AKeyTheGameKeepsNeitherWorksNorMovesAndADisabledControlIsNeitherWorkedNorReached()
        {
            var clicks = new List<string>();
            Dictionary<string, Button> b = null!;
            HeadlessHost host = Boot(canvas =>
            {
                b = Plus(canvas, clicks);
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = b["middle"];
            });
            host.Frame();
            // Both keys would otherwise do something here: Space works a button and Right leads to
            // a neighbour.
            EventSystem.current.keyKeptByGame = key => key == KeyCode.Space || key == KeyCode.RightArrow;
            Press(host, KeyCode.Space);
            Press(host, KeyCode.RightArrow);
            Assert.Equal(("middle", 0), (Focused, clicks.Count));

            b["up"].interactable = false;
            Press(host, KeyCode.UpArrow);
            // The check rules out up and nothing else, since corner also lies above and may be
            // reached instead.
            Assert.NotEqual("up", Focused);
            Press(host, KeyCode.Tab);
            Assert.NotEqual("up", Focused);
            b["middle"].interactable = true;
            // The presses above may have moved the focus, so it is put back on middle before
            // middle is switched off.
            EventSystem.current.SetSelectedGameObject(b["middle"].gameObject);
            host.Frame();
            b["middle"].interactable = false;
            host.Frame();
            Assert.NotEqual("middle", Focused);
            // Submit called directly does not depend on the focus, and the disabled button still
            // records no click.
            EventSystem.current.Submit(b["middle"]);
            Assert.Empty(clicks);
        }

        [Fact]
        public void ThePanelOpenedLastHoldsTheFocusEscapeClosesItAndTheFocusComesBack()
        {
            var clicks = new List<string>();
            GameObject dialog = null!;
            Dictionary<string, Button> b = null!;
            ModalPanel dialogKeys = null!;
            HeadlessHost host = Boot(canvas =>
            {
                b = Plus(canvas, clicks);
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = b["middle"];
                dialog = Panel("dialog", canvas);
                Widget<Button>("yes", dialog.transform, new Vector2(-100f, -300f), new Vector2(120f, 60f)).onClick.AddListener(() => clicks.Add("yes"));
                Widget<Button>("no", dialog.transform, new Vector2(100f, -300f), new Vector2(120f, 60f)).onClick.AddListener(() => clicks.Add("no"));
                dialogKeys = dialog.AddComponent<ModalPanel>();
                dialogKeys.onCancel.AddListener(() => dialog.SetActive(false));
                dialog.SetActive(false);
            });
            host.Frame();
            // Moves off firstSelected, so that the later return to right shows the focus was
            // remembered and not chosen anew.
            Press(host, KeyCode.RightArrow);
            dialog.SetActive(true);
            host.Frame();
            Assert.Same(dialogKeys, EventSystem.current.focusedPanel);
            // The dialog names no first control, and yes is the one created first.
            Assert.Equal("yes", Focused);
            // Up would reach the plus, but it lies outside the dialog.
            Press(host, KeyCode.UpArrow);
            Press(host, KeyCode.RightArrow);
            Assert.Equal("no", Focused);

            // One frame at a time here: cancelTaken holds for the frame in which the panel used
            // Escape and is clear again in the next, so it has to be read in between.
            host.input.Press(KeyCode.Escape);
            host.Frame();
            Assert.True(EventSystem.current.cancelTaken);
            Assert.False(dialog.activeSelf);
            host.Frame();
            Assert.Equal("right", Focused);
            Assert.False(EventSystem.current.cancelTaken);
            Assert.Empty(clicks);

            // A control that went while the dialog was up hands the focus back to the one nearest to it.
            dialog.SetActive(true);
            host.Frame();
            // Middle is nearest to the hidden button at (250, 0): 250 away, against about 292 for
            // up and down and 354 for corner.
            b["right"].gameObject.SetActive(false);
            Press(host, KeyCode.Escape);
            Assert.Equal("middle", Focused);

            // With no listener the panel leaves Escape to the game.
            host.input.Press(KeyCode.JoystickButton1);
            host.Frame();
            Assert.False(EventSystem.current.cancelTaken);
        }

        [Fact]
        public void AFirstControlThatCannotBeUsedYetIsWaitedForNotPassedOver()
        {
            Button first = null!;
            HeadlessHost host = Boot(canvas =>
            {
                first = Widget<Button>("first", canvas, new Vector2(-200f, 0f), new Vector2(160f, 80f));
                Widget<Button>("second", canvas, new Vector2(200f, 0f), new Vector2(160f, 80f));
                first.interactable = false;
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = first;
            });
            // second is usable all along, yet the focus stays empty rather than settling there.
            host.Frames(3);
            Assert.Null(Focused);
            first.interactable = true;
            host.Frame();
            Assert.Equal("first", Focused);
        }

        [Fact]
        public void MovingTheMouseOverAControlMovesTheFocusThereAndAHiddenOnePassesItToTheNearest()
        {
            var clicks = new List<string>();
            Dictionary<string, Button> b = null!;
            HeadlessHost host = Boot(canvas =>
            {
                b = Plus(canvas, clicks);
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = b["middle"];
            });
            host.Frame();
            // A mouse that has just come in over a control has not moved yet.
            host.input.MovePointer(new Vector2(640f - 250f, 360f));
            host.Frame();
            Assert.Equal("middle", Focused);
            // (640, 360) is the canvas centre, so the pointer goes from left's middle to 10 right
            // and 2 up of it, still inside its 160 by 80 rect. The movement is what counts.
            host.input.MovePointer(new Vector2(640f - 240f, 362f));
            host.Frame();
            Assert.Equal("left", Focused);
            // A still mouse leaves the keys alone.
            Press(host, KeyCode.RightArrow);
            Assert.Equal("middle", Focused);

            // Up and down lie nearest; up comes first.
            b["middle"].gameObject.SetActive(false);
            host.Frame();
            Assert.Equal("up", Focused);
        }

        [Fact]
        public void LeftAndRightStepAFocusedSliderAndUpLeavesIt()
        {
            Slider slider = null!;
            HeadlessHost host = Boot(canvas =>
            {
                Widget<Button>("above", canvas, new Vector2(0f, 150f), new Vector2(160f, 80f));
                slider = Widget<Slider>("slider", canvas, Vector2.zero, new Vector2(200f, 20f));
                slider.value = 0.5f;
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = slider;
            });
            host.Frame();
            // Each press steps by 0.1: 0.5 down to 0.3, then up to 0.4. Left and right are spent
            // on the value, so the focus stays until Up, which the slider has no use for.
            Press(host, KeyCode.LeftArrow);
            Press(host, KeyCode.LeftArrow);
            Press(host, KeyCode.GamepadRight);
            Assert.Equal(0.4f, slider.value, 4);
            Press(host, KeyCode.UpArrow);
            Assert.Equal("above", Focused);
        }

        // A focused face is lifted towards white, never darkened (a darker face reads as disabled); white stays white.
        [Theory]
        [InlineData(0.4f, 0.3f, 0.8f)]
        [InlineData(1f, 1f, 1f)]
        public void TheFocusedControlIsDrawnBrighterThanTheOthers(float r, float g, float b)
        {
            Button focused = null!, other = null!;
            HeadlessHost host = Boot(canvas =>
            {
                focused = Widget<Button>("focused", canvas, new Vector2(-200f, 0f), new Vector2(160f, 80f));
                other = Widget<Button>("other", canvas, new Vector2(200f, 0f), new Vector2(160f, 80f));
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = focused;
            });
            var face = new Color(r, g, b, 1f);
            // Both get the same face colour, so a difference in drawColor comes from the focus.
            focused.GetComponent<Image>()!.color = other.GetComponent<Image>()!.color = face;
            host.Frame();
            Color lit = focused.GetComponent<Image>()!.drawColor;
            Assert.Equal(face, other.GetComponent<Image>()!.drawColor);
            Assert.True(lit.r >= r && lit.g >= g && lit.b >= b, $"{lit} is darker somewhere than {face}");
            // White has no room to get brighter, so the check for a visible change is skipped
            // there.
            Assert.True(r == 1f || lit.r > r, "the focus does not show on the face");
        }

        // Measured to the nearest point of each rect: a wide bar over two buttons lies straight above both, nearer
        // than a small corner button whose centre is more in line.
        [Theory]
        [InlineData("left")]
        [InlineData("right")]
        public void UpFromEitherOfTwoButtonsReachesTheWideControlOverBoth(string from)
        {
            HeadlessHost host = Boot(canvas =>
            {
                Button left = Widget<Button>("left", canvas, new Vector2(-150f, -100f), new Vector2(240f, 80f));
                Button right = Widget<Button>("right", canvas, new Vector2(150f, -100f), new Vector2(240f, 80f));
                // Its lower edge at -40 is 20 above the buttons' tops at -60, and it spans them
                // sideways. By centres it would look worse: from right it lies 150 across and 90
                // up, while corner is 250 across and 400 up.
                Widget<Button>("wide", canvas, new Vector2(0f, -10f), new Vector2(580f, 60f));
                Widget<Button>("corner", canvas, new Vector2(400f, 300f), new Vector2(190f, 60f));
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = from == "left" ? left : right;
            });
            host.Frame();
            Press(host, KeyCode.UpArrow);
            Assert.Equal("wide", Focused);
        }

        // At an end of its range a slider has no use for that direction, so the focus may leave it sideways.
        [Theory]
        [InlineData(1f, KeyCode.RightArrow, "right", 1f)]
        [InlineData(0f, KeyCode.LeftArrow, "left", 0f)]
        [InlineData(0.95f, KeyCode.RightArrow, "slider", 1f)]
        [InlineData(0f, KeyCode.GamepadRight, "slider", 0.1f)]
        public void ASliderAtTheEndOfItsRangeLetsTheFocusGoOnThatWay(float start, KeyCode key, string focused, float after)
        {
            Slider slider = null!;
            HeadlessHost host = Boot(canvas =>
            {
                Widget<Button>("left", canvas, new Vector2(-300f, 0f), new Vector2(160f, 80f));
                Widget<Button>("right", canvas, new Vector2(300f, 0f), new Vector2(160f, 80f));
                slider = Widget<Slider>("slider", canvas, Vector2.zero, new Vector2(200f, 20f));
                slider.value = start;
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = slider;
            });
            host.Frame();
            // At 1 Right moves on, and at 0 Left does. At 0.95 Right fills the remaining 0.05 and
            // the focus stays; at 0 Right steps to 0.1.
            Press(host, key);
            Assert.Equal(focused, Focused);
            Assert.Equal(after, slider.value, 4);
        }

        // Held, the key steps the slider to its end and stops there; only a fresh press leaves it.
        [Fact]
        public void AHeldDirectionStopsAtTheEndOfASliderAndANewPressMovesOn()
        {
            Slider slider = null!;
            HeadlessHost host = Boot(canvas =>
            {
                Widget<Button>("right", canvas, new Vector2(300f, 0f), new Vector2(160f, 80f));
                slider = Widget<Slider>("slider", canvas, Vector2.zero, new Vector2(200f, 20f));
                slider.value = 0.7f;
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = slider;
            });
            host.Frame();
            host.input.Hold(KeyCode.RightArrow);
            // Three steps of 0.1 take 0.7 to the end; two seconds leave time for further repeats,
            // which must not push the focus on to right.
            host.RunSeconds(2f);
            Assert.Equal(1f, slider.value, 4);
            Assert.Equal("slider", Focused);
            // The key has to be seen up before the next press can count as a new one.
            host.input.Release(KeyCode.RightArrow);
            host.Frames(2);
            Press(host, KeyCode.RightArrow);
            Assert.Equal("right", Focused);
        }

        [Fact]
        public void AHeldDirectionRepeatsAfterAPause()
        {
            HeadlessHost host = Boot(canvas =>
            {
                Button first = null!;
                for (int i = 0; i < 6; i++)
                {
                    Button b = Widget<Button>("b" + i, canvas, new Vector2(-500f + i * 200f, 0f), new Vector2(160f, 80f));
                    first ??= b;
                }
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = first;
            });
            host.Frame();
            host.input.Hold(KeyCode.RightArrow);
            host.Frame();
            Assert.Equal("b1", Focused);
            // The first step comes at once; 0.3 s later the pause is still running. Another 0.4 s
            // bring three repeats, b2 to b4, and b5 lies beyond, so the row's end is not what
            // stopped it.
            host.RunSeconds(0.3f);
            Assert.Equal("b1", Focused);
            host.RunSeconds(0.4f);
            Assert.Equal("b4", Focused);
        }

        [Fact]
        public void WhileAWidgetWaitsForAKeyTheKeysLeaveTheFocusAlone()
        {
            var clicks = new List<string>();
            HeadlessHost host = Boot(canvas =>
            {
                Dictionary<string, Button> b = Plus(canvas, clicks);
                canvas.gameObject.AddComponent<ModalPanel>().firstSelected = b["middle"];
            });
            host.Frame();
            // Without this flag both keys pressed below would act: Right would leave middle and
            // Return would work a button.
            EventSystem.current.waitingForKey = true;
            Press(host, KeyCode.RightArrow);
            Press(host, KeyCode.Return);
            Assert.Equal(("middle", 0), (Focused, clicks.Count));
        }

        [Fact]
        public void OutsideAnyPanelNothingHasTheFocusAndTheKeysWorkNothing()
        {
            var clicks = new List<string>();
            // The same buttons but no ModalPanel, and so no control to receive the keys.
            HeadlessHost host = Boot(canvas => Plus(canvas, clicks));
            Press(host, KeyCode.RightArrow);
            Press(host, KeyCode.Return);
            Assert.Null(EventSystem.current.focused);
            Assert.Empty(clicks);
        }
    
        [Fact]
        public void APanelWithADelayFocusesNothingUntilItHasPassedUnlessADirectionAsks()
        {
            var clicks = new List<string>();
            GameObject popup = null!;
            HeadlessHost host = Boot(canvas =>
            {
                popup = Panel("popup", canvas);
                Dictionary<string, Button> b = Plus(popup.transform, clicks);
                ModalPanel keys = popup.AddComponent<ModalPanel>();
                keys.firstSelected = b["middle"];
                keys.focusDelay = 0.5f;
            });
            host.Frame();
            // Return within the delay finds no focused control and is lost; it is not kept for
            // when middle gets the focus.
            Press(host, KeyCode.Return);
            Assert.Null(Focused);
            host.RunSeconds(0.5f);
            Assert.Equal("middle", Focused);
            Assert.Empty(clicks);

            // Closing and opening again starts the delay anew.
            popup.SetActive(false);
            host.Frame();
            popup.SetActive(true);
            host.Frame();
            Assert.Null(Focused);
            // A direction ends the wait early, but it is spent on that: the focus lands on middle,
            // not on right.
            Press(host, KeyCode.RightArrow);
            Assert.Equal("middle", Focused);
        }
}
}
