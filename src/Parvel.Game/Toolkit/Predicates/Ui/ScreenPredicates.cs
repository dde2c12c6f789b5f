namespace Predicates;

/// <summary>Some window is open, whichever it is.</summary>
public sealed class AnyWindowOpen : IPredicate
{
    public UIIdentifier? Identifier;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.ClientWorld?.GetSingleSystem<UISystem>()?.IsAnyWindowOpened() is true;
}

/// <summary>This UI is open, even if it is disabled.</summary>
public sealed class UIVisiblePredicate : IPredicate
{
    public UIIdentifier? Identifier;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        Identifier is not null && target.ClientWorld?.GetSingleSystem<UISystem>()?.IsUiExists(Identifier) is true;
}

/// <summary>The target is this UI.</summary>
public sealed class UITagPredicate : IPredicate
{
    public UIIdentifier? Identifier;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        Identifier is not null
        && target.View is not null
        && target.TryGetQovaComponent(out UITagComponent tag)
        && Identifier.Equals(tag.UIIdentifier);
}

/// <summary>No other screen is shown, and this one is if it is open.</summary>
public sealed class ConcreteScreenOpenedPredicate : IPredicate
{
    private static readonly FilterMask Screens = new(
        QMasks.UITagComponent,
        QMasks.UIScreenTagComponent,
        QMasks.ViewComponent
    );

    public UIIdentifier? Identifier;

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        if (Identifier is null || target.ClientWorld is not { } world)
            return false;

        foreach (var screen in world.Filter(Screens))
        {
            if (screen.View.IsActiveSelf() != (screen.UiId == Identifier.Id))
                return false;
        }

        return true;
    }
}

internal static class PredicateTargetExtensions
{
    extension(EntityRef target)
    {
        /// <summary>These predicates may be asked without a target.</summary>
        public World? ClientWorld => target.HasEntity ? target.World : ClientWorldManager.World;
    }
}
