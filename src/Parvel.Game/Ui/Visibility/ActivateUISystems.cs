namespace Systems;

/// <summary>Switches its view on or off for commands that name its UI.</summary>
public abstract class ActivateUISystem : BaseSystem, INeedView
{
    protected virtual bool TrySetActive(bool active, int identifier)
    {
        if (identifier != Owner.UiId)
            return false;

        Owner.View.SetActive(active);
        return true;
    }
}

public sealed class EnableUISystem : ActivateUISystem, IReactCommand<EnableUICommand>
{
    public void CommandReact(EnableUICommand command)
    {
        if (TrySetActive(true, command.UIIdentifier))
            command.Callback?.Invoke(Owner);
    }
}

public sealed class DisableUISystem : ActivateUISystem, IReactCommand<DisableUICommand>
{
    public void CommandReact(DisableUICommand command) => TrySetActive(false, command.UIIdentifier);
}

/// <summary>Switches a part of a UI, such as the death window, that stays open all along.</summary>
public sealed class HideShowUiObjectSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<HideUiObjectCommand>,
        IReactGlobalCommand<ShowUIObjectCommand>
{
    public void CommandGlobalReact(HideUiObjectCommand command) => SetActive(false, command.UIIdentifier);

    public void CommandGlobalReact(ShowUIObjectCommand command) => SetActive(true, command.UIIdentifier);

    private void SetActive(bool active, int identifier)
    {
        if (identifier == Owner.UiId)
            Owner.View.SetActive(active);
    }
}

/// <summary>Switches its view when told so directly.</summary>
public sealed class ActivationScreenSystem
    : BaseSystem,
        IReactCommand<ActivateScreenCommand>,
        IReactCommand<DeactivateScreenCommand>
{
    public void CommandReact(ActivateScreenCommand command) => Owner.View.SetActive(true);

    public void CommandReact(DeactivateScreenCommand command) => Owner.View.SetActive(false);
}

/// <summary>Has the objects of its UI start hidden. It goes after <see cref="HideShowUiObjectSystem"/>.</summary>
public sealed class HideUiOnInitSystem : BaseSystem, IClientSide
{
    public override void InitSystem() => Owner.World.Command(new HideUiObjectCommand(Owner.UiId));
}

/// <summary>Hides a control that only touch screens need.</summary>
public sealed class HideOnDesktopSystem : BaseSystem, INeedView, IClientSide
{
    public override void InitSystem()
    {
        if (Platform.DeviceKind == DeviceKind.Desktop)
            Owner.View.SetActive(false);
    }
}
