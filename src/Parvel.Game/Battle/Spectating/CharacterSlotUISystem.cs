namespace Systems;

/// <summary>
/// Owns the teammates' cards while the hero is dead: the camera watches the chosen teammate, or another live one when that
/// one falls too, and the hero again once it dies or returns.
/// </summary>
public sealed class CharacterSlotUISystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IBeforeDisposeSystem,
        IReactCommand<ActivateNearestSpectateCommand>,
        IReactComponentGlobal<DeathTagComponent>,
        IReactGlobalCommand<LocationInitializeCompleteCommand>,
        IReactGlobalCommand<ShowUIObjectCommand>,
        IReactGlobalCommand<HideUiObjectCommand>
{
    public const int STATE_ALIVE = TeammateEntityWidgetProvider.LIVE_STATE;

    /// <summary>Long enough for the cards to show that the watched teammate has fallen.</summary>
    private const int AfterDeathMs = 100;

    private EntityRef virtualCamera;
    private RigCamera? vc;

    private IReadOnlyList<TeammateEntityWidgetProvider> Cards => Panel?.Cards ?? [];

    private static TeammatesStatusPanel? Panel => PanelOwner.GetTeammatesUIComponent()?.SwitchPanelMonoComponent;

    /// <summary>The entity of the player's own side's panel, which is the one with a teammates' system.</summary>
    private static EntityRef PanelOwner
    {
        get
        {
            foreach (var holder in ClientWorldManager.World.Filter(QMasks.TeammatesUIComponent))
            {
                if (holder.TryGetSystem<TeammatesWidgetSystem>(out _))
                    return holder;
            }

            return default;
        }
    }

    public void CommandGlobalReact(ShowUIObjectCommand command)
    {
        if (command.UIIdentifier != UIIdentifierMap.DeathWindowUIIdentifier)
            return;

        virtualCamera = Owner.World.GetSingleComponent<CharacterVirtualCameraTagComponent>()?.Owner ?? default;
        vc = virtualCamera.IsAlive() ? virtualCamera.FindView<RigCamera>() : null;
        LiftPanel(true);
        foreach (var card in Cards)
        {
            if (card.Card?.SpectateButton is not { } button)
                continue;

            button.Clicked.Clear();
            button.Clicked.Add(() => ClickCard(card));
        }
    }

    public void CommandGlobalReact(HideUiObjectCommand command) => Close();

    public void BeforeDispose() => Close();

    public void CommandReact(ActivateNearestSpectateCommand command)
    {
        foreach (var card in Cards)
        {
            if (card.slotTarget.GetOwnerComponent()?.OwnerId == command.SpectatedObject.GUID)
            {
                SpectateThroughCard(card, command.SpectatedObject);
                return;
            }
        }
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType is not (ChangeTypes.Added or ChangeTypes.Removed) || vc?.Follow is not { } followed)
            return;

        var fallen = component.Owner;
        var isFollowed = fallen.View?.SceneObject == followed || fallen.GetTransformComponent()?.Transform == followed;
        if (changeType == ChangeTypes.Added && isFollowed)
        {
            UnselectAll();
            PressFirstAliveCards().Forget();
        }

        if (fallen != LazyMainCharacter.Get())
            return;

        virtualCamera.Command(new SetSpectateCommand(fallen));
    }

    public void CommandGlobalReact(LocationInitializeCompleteCommand command)
    {
        if (LazyMainCharacter.Exists && LazyMainCharacter.Get().GetDeathTagComponent() is { } death)
            ComponentReactGlobal(death, ChangeTypes.Added);
    }

    private void ClickCard(TeammateEntityWidgetProvider card)
    {
        var owner = card.slotTarget.GetOwnerComponent()?.OwnerId ?? default;
        if (owner != default && Owner.World.TryGetEntityByID(owner, out var character))
            SpectateThroughCard(card, character);
    }

    private void SpectateThroughCard(TeammateEntityWidgetProvider card, EntityRef character)
    {
        if (!LazyMainCharacter.Exists || !LazyMainCharacter.Get().ContainsMask<DeathTagComponent>())
            return;

        Owner.Command(new SetSpectateCommand(character));
        if (virtualCamera.IsAlive())
            virtualCamera.Command(new SetSpectateCommand(character));

        UnselectAll();
        card.Card?.SelectItem();
    }

    /// <summary>
    /// Presses every live teammate's card in turn, so that the last of them stays watched. Whether he lives is asked of
    /// the teammate himself: the cards are refreshed only a few times a second, and one that still read live would
    /// have the camera watch the teammate who has just fallen.
    /// </summary>
    private async Task PressFirstAliveCards()
    {
        await MainThread.Delay(AfterDeathMs);
        if (!Owner.IsAlive())
            return;

        foreach (var card in Cards)
        {
            if (card.State == STATE_ALIVE && IsLive(card))
                card.Card?.SpectateButton?.Click();
        }
    }

    private bool IsLive(TeammateEntityWidgetProvider card) =>
        Owner.World.TryGetEntityByID(card.slotTarget.GetOwnerComponent()?.OwnerId ?? default, out var character)
        && character.IsAlive()
        && !character.ContainsMask<DeathTagComponent>();

    private void Close()
    {
        UnselectAll();
        LiftPanel(false);
    }

    /// <summary>While the hero is down the cards are what the player works, so they stand above the rest of the HUD.</summary>
    private static void LiftPanel(bool isLifted)
    {
        if (PanelOwner.GetCanvasLayerComponent() is not { } layer)
            return;

        if (isLifted)
            layer.SetSpecificLayer();
        else
            layer.SetBaseLayer();
    }

    private void UnselectAll()
    {
        foreach (var card in Cards)
            card.Card?.UnselectItem();
    }
}
