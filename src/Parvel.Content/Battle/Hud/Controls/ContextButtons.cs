using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>
/// The look of the context buttons: the way home, which is always there, two that show what is on offer, and the one that
/// pulls a building down.
/// </summary>
internal static class ContextButtons
{
    public const string TeleportIcon = "action-teleport";

    public const float Size = 60;

    /// <summary>From one button's middle to the next one's.</summary>
    private const float Pitch = 88;
    private const float RepeatSeconds = 0.25f;

    /// <summary>The slots that show whichever action is on offer.</summary>
    public static readonly ButtonIndex[] Slots = [ButtonIndex.Teleport, ButtonIndex.First, ButtonIndex.Second];

    /// <summary>How far from the row's left the first action's middle stands, beside Home, which is always there.</summary>
    public const float FirstMiddleFromLeft = Pitch + Pitch / 2;

    /// <summary>
    /// How far right of the row's middle the first action's button ends while the tutorial offers it: the row, which
    /// stands on its middle, then shows only Home and that action side by side.
    /// </summary>
    public const float FirstRightInTutorial = Pitch / 2 + Size / 2;

    /// <param name="entityOf">The container of a button's entity.</param>
    public static SceneObject Build(Func<ButtonIndex, EntityContainer> entityOf) =>
        Row([
                .. Slots.Select(slot =>
                    Box(Slot(slot)).Size(Pitch, Size).Having(new EmptySlotGivesWay()).Actor(entityOf(slot))
                ),
                // The third pulls down the building that the hero stands at, which the tutorial does not offer.
                Box(PullDown())
                    .Size(Pitch, Size)
                    .Having(new EmptySlotGivesWay())
                    .Actor(entityOf(ButtonIndex.Third).With<UIDestructionBuildButtonComponent>())
                    .Having(new HideIfTutorial()),
            ])
            .Gap(0)
            .Named("Actions");

    /// <summary>Round, as every context action is.</summary>
    private static SceneObject Face(SceneObject icon, SceneObject border, SceneObject? shade = null) =>
        Box(icon.Fill(11), shade, border.Fill(2))
            .Size(Size)
            .At(Align.Center)
            .Backed(Theme.Card with { Radius = Size / 2, LipHeight = 0, Rim = Color.Clear })
            .Clickable(out _);

    private static SceneObject Ring(Color color) =>
        Picture(ShapeSprite.Of(Theme.RingOf(Color.White, Size / 2))).Colored(color);

    /// <summary>Shown while the hero stands at a building of the side that nobody sits in.</summary>
    private static SceneObject PullDown()
    {
        return Face(Icon("action-demolish"), Ring(Theme.Red))
            .Named(nameof(ButtonIndex.Third))
            .Having(new DestructionBuildButtonMonoComponent());
    }

    private static SceneObject Slot(ButtonIndex slot)
    {
        var isPermanent = slot == ButtonIndex.Teleport;
        var body = Face(
                Icon(out var icon, isPermanent ? TeleportIcon : null),
                Ring(Theme.Steel).Ref(out Image border),
                CooldownShade(out var shade, Size / 2)
            )
            .Named(slot.ToString())
            .Having(new ActionButtonSpamComponent { interval = RepeatSeconds });
        var view = body.Add(
            new ContextActionBorderButton
            {
                image = icon,
                border = border,
                cooldown = shade,
                isDefault = isPermanent,
                highlightColor = Theme.Gold,
            }
        );
        return isPermanent ? body : body.Hidden();
    }
}

/// <summary>
/// Takes the slot out of its row while its button is hidden, so that the buttons on offer stand side by side and no
/// hole is left where nothing is offered.
/// </summary>
internal sealed class EmptySlotGivesWay : Behaviour
{
    private LayoutElement element = null!;

    protected override void OnWake()
    {
        element = SceneObject.GetOrAdd<LayoutElement>();
        GiveWayWhileEmpty();
    }

    /// <summary>The button is shown or hidden.</summary>
    protected override void OnChildrenChanged() => GiveWayWhileEmpty();

    private void GiveWayWhileEmpty()
    {
        bool empty = SceneObject.ChildCount == 0 || !SceneObject.GetChild(0).ActiveSelf;
        if (element.IgnoreLayout != empty)
            element.IgnoreLayout = empty;
    }
}
