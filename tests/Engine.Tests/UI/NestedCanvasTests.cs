using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class NestedCanvasTests : UiFixture
{
    /// <summary>
    /// A widget is often made on its own and put under its UI a moment later; a canvas inside it, which stood alone
    /// for that moment, must still stand where it was written and not over the middle of the screen.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACanvasInsideAPartMadeAloneStandsWhereItWasWrittenOnceUnderTheUi(bool madeAlone)
    {
        var holder = Root.AddChild("Holder");
        holder.Add(new RectTransform { SizeDelta = new Vector2(200, 100) });
        holder.LocalPosition = new Vector3(-300, 200, 0);

        var part = new SceneObject("Part");
        part.Add(new RectTransform { SizeDelta = new Vector2(60, 20) });
        var sorted = part.AddChild("Numbers");
        sorted.Add(new RectTransform { SizeDelta = new Vector2(40, 10), AnchoredPosition = new Vector2(0, 30) });
        sorted.Add(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        if (madeAlone)
        {
            part.Spawn();
            Host.Step();
            part.SetParent(holder);
        }
        else
            part.Spawn(holder);
        Host.Step();

        var area = sorted.Get<RectTransform>()!.ScreenRect;
        Assert.Equal(new Vector2(40, 10), area.Size);
        Assert.Equal(holder.Get<RectTransform>()!.ScreenRect.Center + new Vector2(0, 30), area.Center);
    }

    /// <summary>
    /// A part on a canvas of its own counts the changes on it, those on canvases inside it among them, and the root
    /// counts them too: what holds widgets that move every frame tells their changes from those of the rest of the UI.
    /// </summary>
    [Fact]
    public void ANestedCanvasCountsTheChangesUnderItAndTheRootCountsThemAndTheRest()
    {
        var holder = Root.AddChild("Holder");
        holder.Add(new RectTransform { SizeDelta = new Vector2(200, 100) });
        var own = holder.Add(new Canvas());
        var widget = holder.AddChild("Widget");
        widget.Add(new RectTransform { SizeDelta = new Vector2(60, 20) });
        var numbers = widget.AddChild("Numbers");
        numbers.Add(new RectTransform { SizeDelta = new Vector2(40, 10) });
        numbers.Add(new Canvas { OverrideSorting = true });
        var number = numbers.AddChild("Number");
        number.Add(new RectTransform { SizeDelta = new Vector2(20, 10) });
        var panel = Solid(100, 40);
        Host.Step();
        var root = Root.Get<Canvas>()!;

        var (rootBefore, holderBefore) = (root.TreeChanges, own.TreeChanges);
        number.SetActive(false);
        widget.SetActive(false);
        Host.Step();
        var underHolder = own.TreeChanges - holderBefore;
        Assert.True(underHolder >= 2, $"the holder counted {underHolder} of the two changes under it");
        Assert.Equal(underHolder, root.TreeChanges - rootBefore);

        (rootBefore, holderBefore) = (root.TreeChanges, own.TreeChanges);
        panel.SceneObject.SetActive(false);
        Host.Step();
        Assert.Equal(holderBefore, own.TreeChanges);
        Assert.True(root.TreeChanges > rootBefore, "the root counts a change beside the holder");
    }
}
