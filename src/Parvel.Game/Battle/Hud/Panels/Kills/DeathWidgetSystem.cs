namespace Systems;

/// <summary>Tells the death window who killed the local hero, and counts down to the hero's return.</summary>
public sealed class DeathWidgetSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IReactGlobalCommand<ShowUIObjectCommand>
{
    /// <summary>Lets the server's last word on the dead and the killer arrive.</summary>
    private const int SyncDelayMs = 100;

    private DeathWidgetComponent deathWidgetComponent = null!;

    public override void InitSystem()
    {
        deathWidgetComponent = Owner.RequireView<DeathWidgetComponent>();
        DescribeDeath().Forget();
    }

    public void UpdateLocal()
    {
        if (LazyMainCharacter.Get().SecondsToResurrection is { } seconds)
            deathWidgetComponent.UpdateTimer(seconds);
    }

    /// <summary>Each showing of the window describes the latest death.</summary>
    public void CommandGlobalReact(ShowUIObjectCommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.DeathWindowUIIdentifier)
            DescribeDeath().Forget();
    }

    private async Task DescribeDeath()
    {
        if (LazyMainCharacter.Get().GetDeathTagComponent() is not { } dying || IsEmpty(dying.Killer))
            return;

        await Owner.World.Timers.Wait(SyncDelayMs);
        if (!Owner.IsAlive() || LazyMainCharacter.Get().GetDeathTagComponent() is not { } death)
            return;

        using var killer = new KillerModel(death.Killer, Owner.World);
        AddIcon(killer.Entity, death.Killer.Guid);
        deathWidgetComponent.SetDeathLog(killer.Entity, death.CharacterKiller);
    }

    private static bool IsEmpty(EntityResolver killer) => killer.Components is null && killer.Reference is null;

    /// <summary>An icon does not travel, so the model borrows that of the killer itself.</summary>
    private void AddIcon(EntityRef model, Guid killerId)
    {
        if (
            model.IsAlive()
            && Owner.World.TryGetEntityByID(killerId, out var killer)
            && killer.GetIconComponent() is { } icon
        )
            model.GetOrAddComponent<IconComponent>().Clone(icon);
    }
}
