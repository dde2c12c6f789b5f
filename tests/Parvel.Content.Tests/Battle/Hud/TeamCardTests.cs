namespace Parvel.Content.Tests;

public sealed class TeamCardTests : HeroFixture
{
    [Theory]
    [InlineData("TeamCard_Ally", 118)]
    [InlineData("TeamCard_Enemy", 118)]
    [InlineData("TeamChip_Enemy", 44.8f)]
    public void The_level_badge_stays_on_its_card_and_clear_of_the_respawn_count(string view, float width)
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
        if (countdown is not null)
            Assert.False(disc.Overlaps(countdown.SceneObject.Get<RectTransform>()!.ScreenRect));
    }
}
