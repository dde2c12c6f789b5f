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
        // Nor what a control says of itself beside its box, as the info button's word over it.
        var words = controls
            .GetAllInChildren<Label>()
            .Select(label => ShownBounds.Of(label.Rect))
            .Where(word => !word.IsEmpty);
        Assert.DoesNotContain(words, word => word.Overlaps(pointer));
    }

    /// <summary>However long a hint, in either language, its panel ends above the skip button under it.</summary>
    [Fact]
    public void Every_hint_leaves_the_skip_button_free()
    {
        var tutorial = Open(Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.TutorialScreenUIIdentifier)}"));
        var hint = Open(Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.TutorialHintUIIdentifier)}"));
        var text = hint.GetAllInChildren<Label>(includeInactive: true).Last();
        var panel = text.SceneObject.Parent!;
        var skip = tutorial.GetInChildren<SkipTutorialButton>()!.SceneObject.Require<RectTransform>();
        var terms = Localization.Terms.Where(term =>
            term.StartsWith("tutorial_", StringComparison.Ordinal) && term != "tutorial_title"
        );
        var (language, covered) = (Localization.Language, new List<string>());
        try
        {
            foreach (var each in Language.All)
            {
                Localization.Language = each;
                foreach (var term in terms)
                {
                    text.Term = term;
                    Settle();
                    if (panel.Require<RectTransform>().ScreenRect.Overlaps(skip.ScreenRect))
                        covered.Add($"'{text.PlainText}' ({each.Code})");
                }
            }
        }
        finally
        {
            Localization.Language = language;
        }
        Assert.Empty(covered);
    }

    /// <summary>The cards that open at the left, beside the hero, stand clear of the tutorial's way out.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void A_buildings_card_leaves_the_skip_button_free(int width, int height)
    {
        Screen.Settings.Size = new Resolution(width, height);
        var tutorial = Open(Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.TutorialScreenUIIdentifier)}"));
        var card = Open(Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.BuildConstructionUIIdentifier)}"));
        Settle();

        var skip = tutorial.GetInChildren<SkipTutorialButton>()!.SceneObject.Require<RectTransform>().ScreenRect;
        var window = card.GetInChildren<BuildingsConstructionWidget>()!.ContentRoot.Parent!;
        Rect[] parts =
        [
            window.Require<RectTransform>().ScreenRect,
            .. window
                .GetAllInChildren<Button>()
                .Select(button => button.SceneObject.Require<RectTransform>().ScreenRect),
        ];
        Assert.False(
            parts.Any(part => part.Overlaps(skip)),
            $"the skip button at {skip} is under {string.Join(", ", parts)}"
        );
    }

    /// <summary>
    /// On a touch screen, where it points from beside the action, clear of the hero's health over it, and in every
    /// language clear of the words beside the other buttons, which are longer in some.
    /// </summary>
    [Fact]
    public void The_touch_action_pointer_stands_beside_the_first_context_action_of_the_tutorials_row_and_covers_no_button()
    {
        const string layout = "_Otherwise";
        var controls = Open(
            Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.InputControlsUIIdentifier)}{layout}")
        );
        // The tutorial leaves out the button that pulls a building down, and offers the first action alone beside Home:
        // the row closes up about them.
        foreach (var hidden in controls.GetAllInChildren<HideIfTutorial>())
            hidden.OnTutorialConnect();
        var hint = Open(
            Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.TutorialActionHintUIIdentifier)}{layout}")
        );
        hint.GetChild(0).SetActive(true);
        Settle();
        World
            .Filter(QMasks.ButtonComponent)
            .ToArray()
            .Single(button =>
                button.GetButtonComponent().Index == ButtonIndex.First && IsWithin(button.View!.SceneObject, controls)
            )
            .View!.SceneObject.GetChild(0)
            .SetActive(true);

        var language = Localization.Language;
        try
        {
            foreach (var each in Language.All)
            {
                Localization.Language = each;
                Settle();
                PointsAtTheActionAlone(controls, hint, each.Code);
            }
        }
        finally
        {
            Localization.Language = language;
        }
    }

    private void PointsAtTheActionAlone(SceneObject controls, SceneObject hint, string language)
    {
        var pointer = ShownBounds.Of(hint.GetChild(0).Require<RectTransform>());
        var buttons = World
            .Filter(QMasks.ButtonComponent)
            .ToArray()
            .Where(button => button.View?.SceneObject is { ActiveInHierarchy: true } view && IsWithin(view, controls))
            .ToLookup(
                button => button.GetButtonComponent().Index == ButtonIndex.First,
                // The face of the button, in its slot of the row: an action is drawn only while one is offered.
                button => button.View!.SceneObject.GetChild(0).Require<RectTransform>().ScreenRect
            );
        var action = Assert.Single(buttons[true]);

        Assert.True(
            Apart(pointer, action) <= Theme.Gap,
            $"the pointer at {pointer} is about the action at {action} ({language})"
        );
        Assert.False(action.Overlaps(pointer), $"the pointer at {pointer} covers the action at {action} ({language})");
        // Another slot of the row is empty while it offers nothing, and may lie under the pointer.
        var covered = controls
            .GetAllInChildren<Button>()
            .Select(button => ShownBounds.Of(button.Rect))
            .Where(shown => shown.Overlaps(pointer) && !shown.IsEmpty);
        Assert.True(!covered.Any(), $"the pointer at {pointer} covers {string.Join(", ", covered)} ({language})");
    }

    /// <summary>With keys, where it points down from over the action: its arrow at the button's middle, not beside it.</summary>
    [Fact]
    public void The_desktop_action_pointers_arrow_stands_over_the_middle_of_the_first_context_action()
    {
        var controls = Open(Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.InputControlsUIIdentifier)}"));
        var hint = Open(Assets.Get<SceneObject>($"Screen_{nameof(UIIdentifierMap.TutorialActionHintUIIdentifier)}"));
        hint.GetChild(0).SetActive(true);
        Settle();

        // Home is on offer all the while, and the action beside it: an empty slot gives way to the next.
        var row = World
            .Filter(QMasks.ButtonComponent)
            .ToArray()
            .Where(button => IsWithin(button.View!.SceneObject, controls))
            .ToDictionary(button => button.GetButtonComponent().Index, button => button.View!.SceneObject);
        foreach (var offered in (ButtonIndex[])[ButtonIndex.Teleport, ButtonIndex.First])
            row[offered].GetChild(0).SetActive(true);
        Settle();

        var arrow = hint.GetAllInChildren<RectTransform>().Single(rect => rect.SceneObject.Name == "Arrow").ScreenRect;
        var action = row[ButtonIndex.First].Require<RectTransform>().ScreenRect;

        Assert.True(
            MathF.Abs(arrow.Center.X - action.Center.X) <= 2 && arrow.YMin >= action.YMax,
            $"the arrow at {arrow} points at the action at {action}"
        );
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
