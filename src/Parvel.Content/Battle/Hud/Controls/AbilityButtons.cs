using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The look of the desktop's ability bar: a socket for each ability, and in it the button once the hero has one.</summary>
internal static class AbilityButtons
{
    public const float BarWidth = 420;

    /// <summary>How far over the screen's foot the bar stands.</summary>
    public const float Lift = Theme.Gap;

    private const float Height = 90;
    private const float FootRoom = 10;
    private const float Size = 64;
    private const float InfoWidth = 44;
    private const float Gap = 18;
    private const float Pitch = Size + Gap;
    private const float ContentLeft = -(InfoWidth + 4 * Pitch) / 2;

    // The bar's room left and right of its buttons, with the info button shown.
    private const float SideRoom = BarWidth / 2 + ContentLeft;

    /// <summary>How far right of the bar's middle the info button's middle stands.</summary>
    public const float InfoCentre = ContentLeft + InfoWidth / 2;

    // The mouse's aiming lets a driver's click through a control with this tag.
    private const string AttackTag = "WhiteAttackUI";

    /// <summary>How far right of the bar's middle the middle of a slot's button stands.</summary>
    public static float CentreOf(AbilitySlot slot) =>
        ContentLeft + InfoWidth + Gap + Size / 2 + Array.IndexOf(AbilitySlot.All, slot) * Pitch;

    /// <summary>
    /// The info button, then a socket for each slot. The bar is as wide as what it shows, so that it closes up where the
    /// info button is hidden, as on a seat, and leaves no hole.
    /// </summary>
    public static SceneObject Bar(Func<AbilitySlot, EntityContainer> entityOf, SceneObject infoButton) =>
        Row([infoButton, .. AbilitySlot.All.Select(slot => Socket(Control(slot).Actor(entityOf(slot))))])
            .Named("Abilities")
            .Height(Height)
            .Pad(new Insets(SideRoom, 0, SideRoom, FootRoom))
            .Gap(Gap)
            .Centered()
            .Having(new SizeFitter { FitWidth = true })
            .Backed(Theme.Glass with { Radius = 16 });

    /// <summary>
    /// Where a slot's button stands on the bar, grown by a margin on every side: from the middle of the screen's foot,
    /// x to the right and y up.
    /// </summary>
    public static Rect SlotOf(AbilitySlot slot, float margin)
    {
        var bottom = Lift + FootRoom + (Height - FootRoom - Size) / 2;
        return new Rect(CentreOf(slot) - Size / 2, bottom, Size, Size).Grown(margin);
    }

    private static SceneObject Socket(SceneObject button)
    {
        var empty = Box(Icon("lock", 26).Faded(0.35f).At(Align.Center)).Fill(2).Backed(Theme.Well);
        return Box(empty, button.At(Align.Center)).Size(Size);
    }

    private static SceneObject Control(AbilitySlot slot)
    {
        var face = new AbilityFace(slot, Size, Theme.Radius);
        face.Body.Clickable(out var button);
        // A button that cannot be pressed, its hero dead or the ability waiting, fades as a whole: the attack's
        // through its canvas group, a skill's through the button's own look.
        var fade = slot == AbilitySlot.Attack ? 1 : AttackButtonPCMonoComponent.DisabledAlpha;
        button.Look = button.Look with { DisabledAlpha = fade, DisabledColor = Color.White.Darken(0.2f) };
        if (slot == AbilitySlot.Attack)
        {
            face.Body.Tag = AttackTag;
            face.Body.Ref(out CanvasGroup group)
                .Add(new AttackButtonPCMonoComponent { button = button, canvasGroup = group });
        }
        else
        {
            face.Body.Add(
                new SkillButtonPCMonoComponent
                {
                    button = button,
                    stateGroup = face.Look,
                    uiActionProvider = new(slot.Action),
                    inputActionId = slot.Action,
                    ignoreQuickCastSettings = true,
                }
            );
        }

        face.Body.Explained(new CharacterSkillTooltip { AbilityIdentidier = slot.AbilityType });
        // The socket's padlock says the slot has no ability yet. A button that fades while it cannot be pressed
        // would let it show through, so the button brings a well of its own that hides it as long as it is shown.
        return Box(Box().Fill(2).Backed(Theme.Well), face.Root.At(Align.Center)).Size(Size).Named(slot.Action).Faded(0);
    }
}
