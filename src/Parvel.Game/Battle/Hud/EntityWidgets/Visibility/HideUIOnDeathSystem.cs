/*
 * InitSystem covers a hero who is already dead when the UI starts, and the reaction covers later
 * deaths and revivals. Both end in SetHidden, which sends a world command carrying the UI's id.
 */
namespace Systems;

/// <summary>Keeps its UI out of sight while the local hero is dead. It goes after <see cref="HideShowUiObjectSystem"/>.</summary>
public sealed class HideUIOnDeathSystem : BaseSystem, IClientSide, IReactComponentGlobal<DeathTagComponent>
{
    public override void InitSystem()
    {
        if (LazyMainCharacter.TryGet(out var hero))
            SetHidden(hero.ContainsMask(QMasks.DeathTagComponent));
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        // The reaction is global, so death tags of other entities arrive too and are filtered out
        // by owner.
        if (changeType.IsAddedOrRemoved() && LazyMainCharacter.TryGet(out var hero) && component.Owner == hero)
            SetHidden(changeType == ChangeTypes.Added);
    }

    private void SetHidden(bool isHidden)
    {
        if (Owner.GetUITagComponent() is not { } ui)
            return;

        if (isHidden)
            Owner.World.Command(new HideUiObjectCommand(ui.Id));
        else
            Owner.World.Command(new ShowUIObjectCommand(ui.Id));
    }
}
