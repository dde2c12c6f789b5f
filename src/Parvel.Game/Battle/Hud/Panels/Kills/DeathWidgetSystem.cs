namespace Systems;

/// <summary>Tells the death window who killed the local hero, and counts down to the hero's return.</summary>
public sealed class DeathWidgetSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IUpdatable,
        IReactGlobalCommand<ShowUIObjectCommand>
{
    /// <summary>
    /// Lets the server's last word on the dead and the killer arrive, where the window opens on a death just learnt of.
    /// </summary>
    private const int SyncDelayMs = 100;

    private DeathWidgetComponent deathWidgetComponent = null!;

    public override void InitSystem()
    {
        deathWidgetComponent = Owner.RequireView<DeathWidgetComponent>();
        DescribeDeath(afterSync: true).Forget();
    }

    public void UpdateLocal()
    {
        if (LazyMainCharacter.Get().SecondsToResurrection is { } seconds)
            deathWidgetComponent.UpdateTimer(seconds);
    }

    /// <summary>
    /// The window is shown once the death has stood for a while (<see cref="CharacterDeathSystem"/>), longer than the
    /// server takes to say who the killer was: it names him in the frame that it opens, and does not show the unknown
    /// killer's skull first, for as long as a wait would last.
    /// </summary>
    public void CommandGlobalReact(ShowUIObjectCommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.DeathWindowUIIdentifier)
            DescribeDeath(afterSync: false).Forget();
    }

    private async Task DescribeDeath(bool afterSync)
    {
        deathWidgetComponent.ClearDeathLog();
        if (!LazyMainCharacter.Get().ContainsMask(QMasks.DeathTagComponent))
            return;

        if (afterSync)
            await Owner.World.Timers.Wait(SyncDelayMs);
        if (!Owner.IsAlive() || LazyMainCharacter.Get().GetDeathTagComponent() is not { } death)
            return;

        using var killer = new KillerModel(death.Killer, Owner.World);
        AddIcon(killer.Entity, death.Killer.Guid);
        deathWidgetComponent.SetDeathLog(killer.Entity, death.CharacterKiller);
    }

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
