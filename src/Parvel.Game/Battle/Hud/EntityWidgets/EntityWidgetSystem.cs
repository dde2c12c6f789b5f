namespace Systems;

/// <summary>Opens and closes the widget that floats over its entity.</summary>
public sealed class EntityWidgetSystem : BaseSystem, IClientSide, INeedView, IAfterEntityInit, IUpdatable
{
    private bool isInited;
    private bool isLoading;
    private bool hidingEnqueued;
    private bool showingEnqueued;
    private bool wasDead;
    private int uiIdentifier;

    public EntityRef Widget { get; private set; }

    /// <summary>
    /// A widget that has begun its after-life, closing by itself, is as good as gone: were it counted as open, an entity
    /// back in sight while its old widget faded would be left with none once the fade was over.
    /// </summary>
    private bool IsOpen => Widget.IsAlive() && !Widget.ContainsMask(QMasks.AfterLifeCompleteTagComponent);

    public override void InitSystem()
    {
        isInited = true;
        uiIdentifier = Owner.GetUIWidgetTypeComponent()?.Identifier?.Id ?? UIIdentifierMap.EntityWidgetUIIdentifier;
    }

    public void AfterEntityInit() => ShowConditionWidget();

    public void UpdateLocal()
    {
        // A widget closes itself on its owner's death, so it is due again on the owner's return.
        var isDead = Owner.ContainsMask(QMasks.DeathTagComponent);
        if (wasDead && !isDead)
            ShowConditionWidget();
        wasDead = isDead;

        if (showingEnqueued && !isDead && Owner.World.GetSingleComponent<MainUITagComponent>() is not null)
            Open();
    }

    /// <remarks>
    /// Asked for while a widget loads, it takes back a close asked for meanwhile: otherwise an entity hidden and shown
    /// again during the load would see its widget closed as it came, and be left without one.
    /// </remarks>
    public void ShowConditionWidget()
    {
        if (isLoading)
            hidingEnqueued = false;
        else if (isInited && !IsOpen)
            showingEnqueued = true;
    }

    public void HideConditionWidget()
    {
        if (isLoading)
            hidingEnqueued = true;
        else if (showingEnqueued)
            showingEnqueued = false;
        else if (IsOpen)
            Close(Widget);
    }

    /// <summary>Shows a short message over the entity.</summary>
    public void Notify(string term) => Widget.FindView<EntityWidgetNotification>()?.Activate(term);

    public void ConfirmCraft(string localizedName) => Widget.FindView<CraftNotificationWidget>()?.Show(localizedName);

    private void Open()
    {
        (showingEnqueued, isLoading) = (false, true);
        Owner.World.Command(
            new ShowUICommand(uiIdentifier, OnWidgetLoaded, Owner: Owner.GUID, Multiple: true, LinkedToOwner: true)
        );
    }

    private void OnWidgetLoaded(EntityRef widget)
    {
        if (hidingEnqueued)
            Close(widget);
        else
            Widget = widget;

        isLoading = hidingEnqueued = false;
    }

    private void Close(EntityRef widget)
    {
        Widget = default;
        widget.World.Command(new HideUICommand(uiIdentifier, widget));
    }
}
