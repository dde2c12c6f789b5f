/*
 * Sends the observer's hide command twice to a hero view that holds a name plate and a health bar,
 * each with its own canvas group. The first takes the plate's alpha to 0 while the bar stays at 1,
 * and the second brings the plate back to 1.
 */
namespace Parvel.Content.Tests;

public sealed class ObserverHideTests : UiFixture
{
    [Fact]
    public void The_button_flips_the_name_plates_and_leaves_the_health_bars_shown()
    {
        var view = SceneObject.Create("Hero");
        var plate = SceneObject.Create("Name");
        var bar = SceneObject.Create("Bar");
        plate.SetParent(view);
        bar.SetParent(view);
        plate.Add(new HideNameObserverCanvasGroup());
        bar.Add(new HideHPBarObserverCanvasGroup());
        Start(view.Spawn().CreateEntity(World), new ObserverHideTagComponent());
        var observer = Spawn(new ObserverHideUIComponent(), new ObserverHideUISystem());

        observer.Command(new ObserverHideShowUICommand());
        Assert.Equal((0f, 1f), (plate.Require<CanvasGroup>().Alpha, bar.Require<CanvasGroup>().Alpha));

        observer.Command(new ObserverHideShowUICommand());
        Assert.Equal(1f, plate.Require<CanvasGroup>().Alpha);
    }
}
