namespace Strategies;

/// <summary>Lets the local hero take input.</summary>
public sealed class AddInputListener : InstantDecision
{
    public override string TitleOfNode => "Add Input Listener";

    protected override void Act(EntityRef entity) =>
        LazyMainCharacter.Get().GetOrAddComponent<InputListenerTagComponent>();
}

/// <summary>Keeps input from the local hero.</summary>
public sealed class RemoveInputListener : InstantDecision
{
    public override string TitleOfNode => "Remove Input Listener";

    protected override void Act(EntityRef entity) =>
        LazyMainCharacter.Get().RemoveQovaComponent<InputListenerTagComponent>();
}

/// <summary>Switches the local hero's input; switching it on also ends a pause.</summary>
public sealed class EnableInputNode : InstantDecision
{
    public bool Enable;

    public override string TitleOfNode => "Enable Input";

    protected override void Act(EntityRef entity)
    {
        var hero = LazyMainCharacter.Get();
        if (Enable)
            hero.GetOrAddComponent<InputListenerTagComponent>()?.IsPaused = false;
        else
            hero.RemoveQovaComponent<InputListenerTagComponent>();
    }
}

/// <summary>Hides or shows an action button.</summary>
public sealed class ActionButtonHideNode : InstantDecision
{
    public bool Hide;
    public ButtonIndex ButtonIndex;
    public bool AsInnerSceneObject;

    public override string TitleOfNode => "Action Button Hide";

    protected override void Act(EntityRef entity) =>
        entity.World.Command(new ActionButtonHideCommand(ButtonIndex, Hide, AsInnerSceneObject));
}

/// <summary>Switches the highlight of an ability's button.</summary>
public sealed class ActionButtonHighlightNode : InstantDecision
{
    public required AbilityTypeIdentifier abilityTypeIdentifier;
    public bool Enable;

    public override string TitleOfNode => "Action Button Highlight";

    protected override void Act(EntityRef entity) =>
        entity.World.Command(new HighlightButtonCommand(abilityTypeIdentifier.Id, Enable));
}
