/*
 * Drives the showcase through a real window: xdotool sends the keys and clicks, and RunUntil steps
 * frames until the scene shows the result. Each scene spawns into the fixture's host, so it must
 * be built before any stepping. Other tests measure a frame's cost, and run the program as a
 * process without a display.
 */
using System.Diagnostics;
using Engine.Showcase;
using Engine.UI;

namespace Engine.Raylib.Tests;

public sealed class ShowcaseTests : WindowFixture
{
    private const int DrawCallBudget = 300;

    [Fact]
    public void RealKeysWalkTheHeroAndARealClickStrikes()
    {
        var scene = new ShowcaseScene();
        // A click over the UI does not strike, so the widget window must be out of the way.
        scene.Widgets.SetActive(false);
        var (hero, target) = (scene.Player.SceneObject, scene.Rivals[1]);

        Xdotool("keydown w");
        RunUntil(() => hero.Position.Z > -0.5f);
        Xdotool("keyup w");
        // Wait for the release to arrive, or the hero would walk on from where the next line puts
        // him.
        RunUntil(() => !Input.IsHeld(Key.W));
        hero.Position = target.SceneObject.Position + Vector3.Right * 2;
        // The camera follows during a step, and the projection below needs its new pose.
        Host.Step();

        MovePointer(Camera.Main!.WorldToScreen(target.SceneObject.Position).XY);
        Xdotool("click 1");
        RunUntil(() => target.HitsTaken == 1);
    }

    [Fact]
    public void RealEventsTypeCopyScrollDragAndCloseTheWidgetWindow()
    {
        var widgets = new ShowcaseScene().Widgets;
        Host.RunFor(1);

        var field = PointAt(widgets.GetInChildren<InputField>()!);
        Xdotool("click 1");
        RunUntil(() => field.IsFocused);
        Xdotool("key W a s d x BackSpace ctrl+a ctrl+c");
        RunUntil(() => Platform.Clipboard == "Wasd");

        var list = PointAt(widgets.GetInChildren<ScrollView>()!);
        var model = list.GetInChildren<Renderer>()!.SceneObject;
        var heightBefore = model.Position.Y;
        Xdotool("click 5");
        RunUntil(() => model.Position.Y > heightBefore + 20);

        var slider = PointAt(widgets.GetAllInChildren<Slider>()[^1]);
        Xdotool("mousedown 1 mousemove_relative 400 0 mouseup 1");
        RunUntil(() => slider.Value == 1);

        // Screen Y grows upwards, so the highest button is the close button in the title bar.
        PointAt(widgets.GetAllInChildren<Button>().MaxBy(button => button.SceneObject.Position.Y)!);
        Xdotool("click 1");
        RunUntil(() => !widgets.ActiveSelf);
    }

    [Fact]
    public void TheVillageKeepsTheDrawCallBudgetAndAnIdleFrameAllocatesNothing()
    {
        _ = new ShowcaseScene();
        Host.RunFor(10);
        Window.Draw();
        // The lower bound keeps an almost empty picture from passing.
        Assert.InRange(Window.DrawCalls, 50, DrawCallBudget);

        // A median of zero means that at least five of the nine frames allocated nothing, so a few
        // disturbed frames are tolerated.
        var allocations = Enumerable.Range(0, 9).Select(_ => BytesOfAFrame()).Order().ToList();
        Assert.Equal(0, allocations[allocations.Count / 2]);
    }

    [Fact]
    public void WithoutADisplayItSaysSoInOneSentenceAndFails()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ShowcaseScene).Assembly.Location])
        {
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");

        using var showcase = Process.Start(start)!;

        // Reading to the end before waiting keeps a full pipe from blocking the child.
        Assert.Matches(@"^There is no display[^\n]*\.\n$", showcase.StandardError.ReadToEnd());
        showcase.WaitForExit();
        Assert.Equal(1, showcase.ExitCode);
    }

    private static T PointAt<T>(T widget)
        where T : Behaviour
    {
        MovePointer(widget.Require<RectTransform>().ScreenRect.Center);
        return widget;
    }

    private long BytesOfAFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Window.PollInput();
        Host.Step();
        Window.Draw();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
