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
}
