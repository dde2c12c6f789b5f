/*
 * Checks how device input is spread over frames and turned into actions. A test queues input on
 * Devices, and each Host.Step then delivers part of it. Watch notes an action's events in the
 * journal, and Frames returns one string for each frame stepped, empty where nothing happened.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class InputTests : HostFixture
{
    private readonly Journal journal = new();

    private static InputSystem Devices => Input.Devices;

    [Fact]
    public void PressesAndReleasesWithinOneFrameArriveOnFramesOfTheirOwn()
    {
        // The lower-case device name also shows that paths are matched without regard to case.
        Watch(new InputAction("Skill").Bind("<keyboard>/Q"));
        // Two taps are four changes of one key, and each gets its own frame. The fifth frame shows
        // that nothing is left over.
        Devices.Tap(Key.Q);
        Devices.Tap(Key.Q);

        Assert.Equal(["started performed", "cancelled", "started performed", "cancelled", ""], Frames(5));
    }

    [Fact]
    public void AClickLandsWhereItWasMadeThoughTheMouseHasMovedOn()
    {
        Devices.Click(new(10, 10));
        // Held back until the click is over: press and release both report (10, 10), and the third
        // frame brings the move of 40.
        Devices.MoveMouse(new(50, 10));

        Host.Step();
        Assert.Equal((true, new Vector2(10, 10)), (Input.WasPressed(MouseButton.Left), Input.MousePosition));
        Host.Step();
        Assert.Equal((true, new Vector2(10, 10)), (Input.WasReleased(MouseButton.Left), Input.MousePosition));
        Host.Step();
        Assert.Equal(new Vector2(40, 0), Input.MouseDelta);
    }

    [Fact]
    public void DirectionKeysAddUpAndLosingTheFocusLetsGoOfThem()
    {
        var move = Watch(new InputAction("Move", InputActionKind.Value).BindDirections(Key.W, Key.S, Key.A, Key.D));
        Devices.Press(Key.W);
        Assert.Equal(["started performed", ""], Frames(2));

        Devices.Press(Key.D);
        Assert.Equal(["performed"], Frames(1));
        // Up and right add up to (1, 1), which is scaled to length 1, so diagonal movement is no
        // faster than straight.
        Assert.True(new InputContext(move).Vector.IsNear(Vector2.One.Normalized));

        // No key is released here: losing the focus alone has to end the action.
        Host.SetFocus(false);
        Assert.Equal(["cancelled"], Frames(1));
    }

    [Fact]
    public void EveryNotchOfTheWheelIsPerformedAndThenItRests()
    {
        var zoom = Watch(new InputAction("Zoom", InputActionKind.Value).Bind(ControlPaths.MouseScroll));
        Devices.Scroll(-1);
        Host.Step();
        Devices.Scroll(-1);

        // The second notch is queued but not yet delivered, so this is still the value of the
        // first.
        Assert.Equal(-InputSystem.WheelNotch, zoom.Scalar);
        // The first entry also holds the notes of the step above, since the journal was not
        // emptied after it.
        Assert.Equal(["started performed performed", "cancelled"], Frames(2));
    }

    [Fact]
    public void AHeldKeyDoesNotRestartAnActionThatWasResetOrEnabledAgain()
    {
        var action = Watch(new InputAction("Skill").Bind(Key.Q));
        Devices.Press(Key.Q);
        Frames(1);

        action.Reset();
        Assert.Equal(["cancelled"], Frames(1));
        action.Disable();
        action.Enable();
        // The key was held through the reset and the enabling, and only this release followed by a
        // new press may start the action again.
        Devices.Release(Key.Q);
        Devices.Press(Key.Q);
        Assert.Equal(["", "started performed"], Frames(2));
    }

    [Fact]
    public void AnOnScreenControlWorksActionsButNeverTheRealPointer()
    {
        Watch(new InputAction("Tap").Bind(MouseButton.Left));
        var button = SceneObject
            .Create("Button")
            .Add(new OnScreenControl { ControlPath = ControlPaths.Of(MouseButton.Left) });

        button.Pulse();
        Assert.Equal(["started performed"], Frames(1));
        Assert.False(Input.IsHeld(MouseButton.Left));
        Assert.Equal(["cancelled"], Frames(1));

        button.Send(1);
        // Deactivated before any frame has run, yet the press still arrives first and its release
        // follows a frame later.
        button.SceneObject.SetActive(false);
        Assert.Equal(["started performed", "cancelled"], Frames(2));
    }

    [Fact]
    public void RebindingTakesTheNextPressThatIsNotExcluded()
    {
        var action = Watch(new InputAction("Skill").Bind(Key.Q));
        // A cancelled rebinding must not call back: its note would appear in the first frame
        // below.
        action.StartRebinding(0, _ => journal.Note("cancelled one answered")).Cancel();
        action.StartRebinding(0, binding => journal.Note(binding.EffectivePath), ControlPaths.Mouse);
        Devices.Click(new(5, 5));
        Devices.Tap(Key.Digit1);

        // The excluded mouse press passes without an answer. The press of the 1 key is then taken
        // as the binding and does not start the action itself.
        Assert.Equal(["", "<Keyboard>/1", ""], Frames(3));
        Devices.Press(Key.Q);
        Assert.Equal([""], Frames(1));
        Devices.Press(Key.Digit1);
        Assert.Equal(["started performed"], Frames(1));
    }

    [Fact]
    public void TypingKeepsCharactersAndEditingKeysInOrder()
    {
        Devices.Type("Я");
        Devices.Press(Key.LeftShift);
        // A character, a key and a repeat reach the same frame, so their order can only come from
        // the list itself.
        Devices.Repeat(Key.Backspace);
        Host.Step();

        Assert.Equal(
            [
                new('Я', Key.None),
                new(default, Key.LeftShift, true),
                new(default, Key.Backspace, true) { IsRepeat = true },
            ],
            Input.Typed.ToArray()
        );
    }

    private InputAction Watch(InputAction action)
    {
        action.Started.Add(_ => journal.Note("started"));
        action.Performed.Add(_ => journal.Note("performed"));
        action.Cancelled.Add(_ => journal.Note("cancelled"));
        action.Enable();
        return action;
    }

    private List<string> Frames(int count)
    {
        // A frame's text also includes anything noted since the last Take, so empty the journal
        // first where that matters.
        var frames = new List<string>();
        while (frames.Count < count)
        {
            Host.Step();
            frames.Add(journal.Take());
        }
        return frames;
    }
}
