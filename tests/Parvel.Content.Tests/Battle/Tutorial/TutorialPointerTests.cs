namespace Parvel.Content.Tests;

/// <summary>The tutorial's pointers over the HUD that they point into, laid out on a 720p screen.</summary>
public sealed class TutorialPointerTests : HudFixture
{
    [Theory]
    [InlineData("")]
    [InlineData("_Otherwise")]
    public void The_skill_pointer_marks_the_first_skill_of_either_layout_and_nothing_else_of_the_hud(string layout)
    {
        var controls = Open(
            Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.InputControlsUIIdentifier)}{layout}")
        );
        var health = Panel("HeroPanel");
        var hint = Open(
            Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.TutorialSkillHintUIIdentifier)}{layout}")
        );
        hint.GetChild(0).SetActive(true);
        Settle();

        var pointer = ShownBounds.Of(hint.GetChild(0).Require<RectTransform>());
        var buttons = World
            .Filter(QMasks.ButtonComponent)
            .ToArray()
            .Where(button => button.View?.SceneObject is { } view && IsWithin(view, controls))
            .ToLookup(button => button.GetButtonComponent().Index == ButtonIndex.FirstSkill, AreaOf);
        var skill = Assert.Single(buttons[true]);
        var healthArea = ShownBounds.Of(health.Require<RectTransform>());

        // It stands at the skill, nearer to it than to the hero's health over the bar, and covers neither the health
        // nor another control.
        Assert.True(Apart(pointer, skill) <= Theme.Gap, $"the pointer at {pointer} is about the skill at {skill}");
        Assert.True(
            Apart(pointer, skill) <= Apart(pointer, healthArea),
            $"the pointer at {pointer} is about the health at {healthArea}"
        );
        Assert.False(pointer.Overlaps(healthArea), $"the pointer at {pointer} covers the health at {healthArea}");
        Assert.DoesNotContain(buttons[false], other => other.Overlaps(pointer));
    }

    /// <summary>Where a control stands, shown or not: a skill's button shows only once the hero has the skill.</summary>
    private static Rect AreaOf(EntityRef button) => button.View!.SceneObject.Require<RectTransform>().ScreenRect;

    /// <summary>How far apart two areas stand: nothing where they meet or one holds the other.</summary>
    private static float Apart(Rect a, Rect b) =>
        MathF.Max(0, MathF.Max(MathF.Max(b.X - a.XMax, a.X - b.XMax), MathF.Max(b.Y - a.YMax, a.Y - b.YMax)));

    private static bool IsWithin(SceneObject part, SceneObject whole)
    {
        for (SceneObject? node = part; node is not null; node = node.Parent)
            if (node == whole)
                return true;
        return false;
    }
}
