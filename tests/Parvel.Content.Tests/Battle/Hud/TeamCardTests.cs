namespace Parvel.Content.Tests;

public sealed class TeamCardTests : HeroFixture
{
    [Theory]
    [InlineData("TeamCard_Ally", 118)]
    [InlineData("TeamCard_Enemy", 118)]
    public void The_level_badge_stays_on_its_card_off_the_portrait_and_the_respawn_count_clear_of_badge_and_name(
        string view,
        float width
    )
    {
        // As wide as the panel's grid makes it.
        var card = Assets.Get<SceneObject>(view).Instantiate(Ui.UiRoot().Spawn()).Size(width, 36);
        var badge = card.FindDescendant("Level")!;
        badge.SetActive(true);
        var countdown = card.Get<EntityWidgetResurrection>()?.resurrectionTimerText;
        countdown?.SceneObject.SetActive(true);
        Host.RunFor(0.1f);

        var outline = card.Get<RectTransform>()!.ScreenRect;
        var disc = badge.Get<RectTransform>()!.ScreenRect;
        Assert.True(
            disc.X >= outline.X && disc.XMax <= outline.XMax && disc.Y >= outline.Y && disc.YMax <= outline.YMax,
            $"the badge {disc} passes its card's edge {outline}"
        );
        // On the portrait's corner the badge hid a part of the face in every card along the top.
        var portrait = card.Get<EntityWidgetIcon>()!.image.SceneObject.Get<RectTransform>()!.ScreenRect;
        Assert.False(disc.Overlaps(portrait), $"the badge {disc} lies on the portrait {portrait}");
        if (card.GetInChildren<EntityWidgetHealth>() is { } health)
            Assert.False(
                disc.Overlaps(health.root.ScreenRect),
                $"the badge {disc} lies on the bar {health.root.ScreenRect}"
            );
        if (countdown is null)
            return;

        // The count reads as the time to the return only apart from the name, as "8Elm" it read as part of it.
        var count = countdown.SceneObject.Get<RectTransform>()!.ScreenRect;
        var name = card.Get<EntityWidgetName>()!.nameText.SceneObject.Get<RectTransform>()!.ScreenRect;
        Assert.False(disc.Overlaps(count), $"the count {count} lies on the badge {disc}");
        Assert.False(name.Overlaps(count), $"the count {count} lies on the name {name}");
        Assert.True(count.X >= outline.X && count.XMax <= outline.XMax && count.YMax <= outline.YMax);
    }
}
