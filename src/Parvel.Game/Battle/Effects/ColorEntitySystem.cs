namespace Systems;

/// <summary>Marks the system that gives a character the colour of its side.</summary>
public interface IColorCharacterSystem : ISystem;

/// <summary>Paints an entity as an ally or an enemy of the local hero, anew whenever its side or its model changes.</summary>
public sealed class ColorEntitySystem
    : BaseSystem,
        IColorCharacterSystem,
        IClientSide,
        INeedView,
        IAfterEntityInit,
        IReactCommand<CounterChangedCommand<CounterCommands.FactionCommand>>,
        IReactCommand<UpdateSkinCommand>
{
    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(_ => UpdateColor(), Owner);

    public void CommandReact(CounterChangedCommand<CounterCommands.FactionCommand> command) => UpdateColor();

    // A new skin brings new parts, painted once the hero is there.
    public void CommandReact(UpdateSkinCommand command) => AfterEntityInit();

    private void UpdateColor()
    {
        if (!Owner.View.TryGetComponents<MatchColorToFaction>(out var parts))
            return;

        var colors = Owner.World.GetSingleComponent<FactionInfoGlobalComponent>();
        var hasFaction = Owner.TryGetAmount(CountersMap.Faction, out var faction);
        foreach (var part in parts)
        {
            if (hasFaction)
                part.Match(colors.ColorByFactionId((int)faction));
            else
                part.ResetToDefault();
        }
    }
}
