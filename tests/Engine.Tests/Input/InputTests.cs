using System.Numerics;

namespace Engine.Tests;

public sealed class InputTests : HostFixture
{
    private readonly Journal journal = new();

    private static InputSystem Devices => Input.Devices;

    [Fact]
    public void Presses_and_releases_within_one_frame_arrive_on_frames_of_their_own()
    {
        Watch(new InputAction("Skill").Bind("<keyboard>/Q"));
        Devices.Tap(Key.Q);
        Devices.Tap(Key.Q);

        Assert.Equal(["started performed", "cancelled", "started performed", "cancelled", ""], Frames(5));
    }

    [Fact]
    public void A_click_lands_where_it_was_made_though_the_mouse_has_moved_on()
    {
        Devices.Click(new(10, 10));
        Devices.MoveMouse(new(50, 10));

        Host.Step();
        Assert.Equal((true, new Vector2(10, 10)), (Input.WasPressed(MouseButton.Left), Input.MousePosition));
        Host.Step();
        Assert.Equal((true, new Vector2(10, 10)), (Input.WasReleased(MouseButton.Left), Input.MousePosition));
        Host.Step();
        Assert.Equal(new Vector2(40, 0), Input.MouseDelta);
    }

    [Fact]
    public void Direction_keys_add_up_and_losing_the_focus_lets_go_of_them()
    {
        var move = Watch(new InputAction("Move", InputActionKind.Value).BindDirections(Key.W, Key.S, Key.A, Key.D));
        Devices.Press(Key.W);
        Assert.Equal(["started performed", ""], Frames(2));

        Devices.Press(Key.D);
        Assert.Equal(["performed"], Frames(1));
        Assert.True(new InputContext(move).Vector.IsNear(Vector2.One.Normalized));

        Host.SetFocus(false);
        Assert.Equal(["cancelled"], Frames(1));
    }

    [Fact]
    public void Every_notch_of_the_wheel_is_performed_and_then_it_rests()
    {
        var zoom = Watch(new InputAction("Zoom", InputActionKind.Value).Bind(ControlPaths.MouseScroll));
        Devices.Scroll(-1);
        Host.Step();
        Devices.Scroll(-1);

        Assert.Equal(-InputSystem.WheelNotch, zoom.Scalar);
        Assert.Equal(["started performed performed", "cancelled"], Frames(2));
    }

    [Fact]
    public void A_held_key_does_not_restart_an_action_that_was_reset_or_enabled_again()
    {
        var action = Watch(new InputAction("Skill").Bind(Key.Q));
        Devices.Press(Key.Q);
        Frames(1);

        action.Reset();
        Assert.Equal(["cancelled"], Frames(1));
        action.Disable();
        action.Enable();
        Devices.Release(Key.Q);
        Devices.Press(Key.Q);
        Assert.Equal(["", "started performed"], Frames(2));
    }

    [Fact]
    public void An_on_screen_control_works_actions_but_never_the_real_pointer()
    {
        Watch(new InputAction("Tap").Bind(MouseButton.Left));
        var button = SceneObject.Create("Button").Add(new OnScreenControl { ControlPath = ControlPaths.Of(MouseButton.Left) });

        button.Pulse();
        Assert.Equal(["started performed"], Frames(1));
        Assert.False(Input.IsHeld(MouseButton.Left));
        Assert.Equal(["cancelled"], Frames(1));

        button.Send(1);
        button.SceneObject.SetActive(false);
        Assert.Equal(["started performed", "cancelled"], Frames(2));
    }

    [Fact]
    public void Rebinding_takes_the_next_press_that_is_not_excluded()
    {
        var action = Watch(new InputAction("Skill").Bind(Key.Q));
        action.StartRebinding(0, _ => journal.Note("cancelled one answered")).Cancel();
        action.StartRebinding(0, binding => journal.Note(binding.EffectivePath), ControlPaths.Mouse);
        Devices.Click(new(5, 5));
        Devices.Tap(Key.Digit1);

        Assert.Equal(["", "<Keyboard>/1", ""], Frames(3));
        Devices.Press(Key.Q);
        Assert.Equal([""], Frames(1));
        Devices.Press(Key.Digit1);
        Assert.Equal(["started performed"], Frames(1));
    }

    [Fact]
    public void Typing_keeps_characters_and_editing_keys_in_order()
    {
        Devices.Type("Я");
        Devices.Press(Key.LeftShift);
        Devices.Repeat(Key.Backspace);
        Host.Step();

        Assert.Equal([new('Я', Key.None), new(default, Key.LeftShift, true), new(default, Key.Backspace, true)], Input.Typed.ToArray());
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
        var frames = new List<string>();
        while (frames.Count < count)
        {
            Host.Step();
            frames.Add(journal.Take());
        }
        return frames;
    }
}
