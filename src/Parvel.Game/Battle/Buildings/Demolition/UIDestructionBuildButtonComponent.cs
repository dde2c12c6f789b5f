namespace Components;

/// <summary>A button that has a building pulled down.</summary>
public sealed class DestructionBuildButtonMonoComponent : GetComponentBase<Button>
{
    public Button button => Get();
}

/// <summary>The HUD's button for pulling down the building that the hero stands at.</summary>
public sealed class UIDestructionBuildButtonComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    private DestructionBuildButtonMonoComponent? destructionBuildButton;

    public Guid DestroyTarget { get; private set; }

    public void Init()
    {
        destructionBuildButton = Owner.View?.SceneObject.GetInChildren<DestructionBuildButtonMonoComponent>(
            includeInactive: false
        );
        HideButton();
    }

    /// <param name="isRequest">The building is a teammate's, who has to be asked.</param>
    public void ShowButton(Guid building, bool isRequest)
    {
        if (destructionBuildButton.OrNull() is not { } view)
            return;

        view.SceneObject.SetActive(true);
        view.button.Clicked.Clear();
        DestroyTarget = building;
        if (!isRequest)
            view.button.Clicked.Add(() => Demolition.OpenDialog(Owner.World, building));
        // A building of nobody has no team slot to ask by; reading one would throw.
        else if (Owner.World.TryGetEntityByID(building, out var target) && target.GetTeamSlotComponent() is { } owner)
        {
            var slot = owner.Slot;
            view.button.Clicked.Add(() => Demolition.AskOwner(Owner.World, slot, building));
        }
    }

    public void SimulateClick()
    {
        if (destructionBuildButton.OrNull()?.button is { IsActiveAndEnabled: true, Interactable: true } button)
            button.Clicked.Raise();
    }

    public void HideButton() => destructionBuildButton.OrNull()?.SceneObject.SetActive(false);

    public void HideDestructionUI() => Demolition.CloseDialog(Owner.World);
}
