namespace Strategies;

/// <summary>Opens a UI and goes on when it has loaded, or shows the object of one that is open.</summary>
public sealed class ShowUINode : InterDecision
{
    public required UIIdentifier uiIdentifier;
    public bool AsObject;

    public override string TitleOfNode => "Show UI";

    protected override void Run(EntityRef entity)
    {
        if (!AsObject)
        {
            entity.World.Command(new ShowUICommand(uiIdentifier.Id, OnUILoad: _ => Continue(entity)));
            return;
        }

        entity.World.Command(new ShowUIObjectCommand(uiIdentifier.Id));
        Continue(entity);
    }
}

/// <summary>Closes a UI, or only hides its object.</summary>
public sealed class HideUINode : InstantDecision
{
    public required UIIdentifier uiIdentifier;
    public bool AsObject;

    public override string TitleOfNode => "Hide UI";

    protected override void Act(EntityRef entity)
    {
        if (AsObject)
            entity.World.Command(new HideUiObjectCommand(uiIdentifier.Id));
        else
            entity.World.Command(new HideUICommand(uiIdentifier.Id));
    }
}

/// <summary>Opens a hint with a text, names it on the blackboard and goes on.</summary>
public sealed class ShowTextUINode : InterDecision
{
    public required string SetUiKey;
    public required UIIdentifier UIIdentifier;
    public required string LocalizeKey;

    /// <summary>The terms that <see cref="LocalizeKey"/> may name.</summary>
    public static IReadOnlyCollection<string> LocalizeKeys => Localization.Terms;

    public override string TitleOfNode => "Show Localize Text UI";

    protected override void Run(EntityRef entity) =>
        entity.World.Command(new ShowUICommand(UIIdentifier.Id, OnUILoad: hint => Fill(hint, entity)));

    private void Fill(EntityRef hint, EntityRef holder)
    {
        holder.StrategyBlackboard.AddUI(SetUiKey, hint, UIIdentifier.Id);
        hint.RequireView<TutorialTextView>().SetText(LocalizeKey);
        Continue(holder);
    }
}

/// <summary>Closes the UI that the blackboard knows by a name, if it does.</summary>
public sealed class HideNamedUINode : InstantDecision
{
    public required string UiKey;

    public override string TitleOfNode => "Hide Localize Text UI";

    protected override void Act(EntityRef entity)
    {
        if (!entity.StrategyBlackboard.TryGetUi(UiKey, out var ui))
            return;

        entity.World.Command(new HideUICommand(ui.UIIdentifier, ui.Entity));
        entity.StrategyBlackboard.RemoveUi(UiKey);
    }
}

/// <summary>Closes every UI.</summary>
public sealed class HideAllUINode : InstantDecision
{
    public override string TitleOfNode => "HideAllUI";

    protected override void Act(EntityRef entity) => entity.World.Command(new HideAllUICommand());
}

/// <summary>Floats an arrow over a named entity, names the arrow on the blackboard and goes on.</summary>
public sealed class HighlightEntityNode : InterDecision
{
    private const int Arrow = UIIdentifierMap.TutorialPointnerArrowUIIdentifier;

    public required string TargetObjectKey;
    public required string SetWidgetKey;
    public Vector3 FollowOffset;

    public override string TitleOfNode => "Highlight Entity";

    protected override void Run(EntityRef entity)
    {
        var target = entity.StrategyBlackboard[TargetObjectKey];
        entity.World.Command(
            new ShowUICommand(Arrow, arrow => Attach(arrow, target, entity), Owner: target.GUID, Multiple: true)
        );
    }

    private void Attach(EntityRef arrow, EntityRef target, EntityRef holder)
    {
        holder.StrategyBlackboard.AddUI(SetWidgetKey, arrow, Arrow);

        var point = target.FindView<WidgetPoint>()?.SceneObject ?? target.GetTransformComponent()?.Transform;
        arrow.AddQovaComponent(new WidgetFollowTargetComponent { TargetEntity = target, Target = point });
        arrow.AddQovaComponent(new WidgetFollowOffsetComponent { Offset = FollowOffset });
        arrow.AddQovaSystem(new HighlightFollowSystem());
        Continue(holder);
    }
}

/// <summary>Switches a part of the tutorial's screen.</summary>
public sealed class TutorialWidgetNode : InstantDecision
{
    public ScreenWidgetEnum Widget;
    public bool Active;
    public string? InjectLocalizeTrem;

    public override string TitleOfNode => "Tutorial Widget";

    protected override void Act(EntityRef entity) =>
        entity.World.Command(new TutorialScreenActionCommand(Active, Widget, InjectLocalizeTrem));
}
