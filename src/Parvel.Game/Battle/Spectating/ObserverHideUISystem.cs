namespace Systems;

/// <summary>Shows or hides the characters' name plates for an observer, and keeps newcomers in line once a second.</summary>
public sealed class ObserverHideUISystem : BaseSystem, IClientSide, IUpdatable, IReactCommand<ObserverHideShowUICommand>
{
    private const float EverySeconds = 1;

    private ObserverHideUIComponent component = null!;
    private float sinceApplied;

    public override void InitSystem() => component = Owner.GetObserverHideUIComponent();

    public void CommandReact(ObserverHideShowUICommand command)
    {
        component.Toggle = !component.Toggle;
        component.NamesToggle = component.Toggle;
        Apply();
    }

    public void UpdateLocal()
    {
        if ((sinceApplied += Time.Delta) < EverySeconds)
            return;

        sinceApplied = 0;
        Apply();
    }

    private void Apply()
    {
        foreach (var character in Owner.World.Filter(QMasks.ObserverHideTagComponent))
        {
            var tag = character.GetObserverHideTagComponent();
            tag.SetActiveNames(component.NamesToggle);
            tag.SetActiveBars(component.HPBarToggle);
        }
    }
}

/// <summary>Announces the observer's own character once it has started.</summary>
public sealed class ObserverClientSystem : BaseSystem, IClientSide
{
    public override void InitSystem()
    {
        if (Owner.ContainsMask<MainCharacterTagComponent>())
            Owner.World.Command(new SpawnedObserverCommand());
    }
}
