/*
 * Checks input, sound and window handling against a real window. The input and window tests send
 * events from outside through Xdotool or OnWindow, then let frames run until the expected state
 * shows, since such events arrive at no fixed frame. The sound test runs only where no audio
 * device opens.
 */
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Tests;

public sealed class DeviceTests : WindowFixture
{
    [Fact]
    public void ClicksAndKeysQuickerThanAFrameAllArriveWhereTheyWereMade()
    {
        List<Vector2> clicks = [];
        var taps = 0;
        _ = Input.Devices;
        Host.On(
            FramePhase.Update,
            () =>
            {
                taps += Input.WasPressed(Key.Q) ? 1 : 0;
                if (Input.WasPressed(MouseButton.Right))
                    clicks.Add(Input.MousePosition);
            }
        );

        // Xdotool counts y down from the top and Input counts it up from the bottom: in a window
        // 720 high, 19 becomes 719 - 19 = 700 and 619 becomes 100. The last move to 5 5 would show
        // up in the clicks if they took the pointer's final place.
        Xdotool("mousemove 100 19 click 3 mousemove 300 619 click 3 mousemove 5 5 key q q q");
        RunUntil(() => clicks.Count == 2 && taps == 3 && !Input.IsHeld(MouseButton.Right) && !Input.IsHeld(Key.Q));

        Assert.Equal([new Vector2(100, 700), new Vector2(300, 100)], clicks);
    }

    [Fact]
    public void TypingKeepsItsOrderWithinOneFrame()
    {
        var typed = "";
        Host.On(
            FramePhase.Update,
            () =>
            {
                // Characters come with Key.None; a Backspace is written as "<" so that its place
                // in the order stays visible, and other keys add nothing.
                foreach (var stroke in Input.Typed)
                    typed += stroke.Key switch
                    {
                        Key.None => $"{stroke.Character}",
                        Key.Backspace => "<",
                        _ => "",
                    };
            }
        );

        Xdotool("key H i BackSpace o exclam");
        RunUntil(() => typed.Length == 5);

        Assert.Equal("Hi<o!", typed);
    }

    [Fact]
    public void WithoutASoundCardTheGamePlaysOnInSilenceAfterSayingSoOnce()
    {
        using var audio = AudioDevice.Open(Host);
        Assert.SkipWhen(audio is not null, "This machine has a sound card.");
        var horn = SceneObject.Create("Horn").Add(new AudioSource { Clip = new AudioClip("Horn", 1, 8000, () => [0]) });

        horn.Play();
        Host.RunFor(0.5);
        Window.Draw();

        // The exact list also proves that playing and drawing added no second warning.
        Assert.Equal(["No audio device was found; playing without sound."], TakeWarnings());
        Assert.True(horn.IsPlaying);
    }

    [Fact]
    public void TheScreenFollowsADraggedEdgeASettingAndFullScreen()
    {
        OnWindow("windowsize", "900 500");
        RunUntil(() => Screen.Settings.Size == new Resolution(900, 500));

        // Grown from where it stands, the window would reach past the screen's right and bottom edges.
        OnWindow("windowmove", "600 300");
        // From here 1366 by 768 would end at 1966 and 1068, beyond the 1600 by 900 screen; the
        // window is expected to be centred at 117, 66 instead.
        RunUntil(() => Rl.GetWindowPosition() == new Vector2(600, 300));
        Screen.Settings.SetResolution(new Resolution(1366, 768), fullScreen: false);
        RunUntil(() => Screen.Width == 1366);
        RunUntil(() => Rl.GetWindowPosition() == new Vector2((1600 - 1366) / 2, (900 - 768) / 2));

        Screen.Settings.FullScreen = true;
        RunUntil(() => Screen.Settings.Size == ScreenSize);

        // Leaving full screen has to bring back the width set before it.
        Screen.Settings.FullScreen = false;
        RunUntil(() => Screen.Width == 1366);
    }
}
