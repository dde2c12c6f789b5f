/*
 * Turns its view on while at least one living input listener passes the filter, asking at each
 * late update but touching the view only when the answer changes.
 */
namespace Systems;

/// <summary>Shows the controls only while the player steers something that is alive.</summary>
public sealed class InputUIShowHideSystem : BaseSystem, IClientSide, INeedView, ILateUpdatable
{
    private ConcurrencyList<EntityRef> mainCharacterFilter = null!;
    /// <summary>
    /// Null until the first late update, so the first answer is applied whether it is true or
    /// false.
    /// </summary>
    private bool? isActive;

    public override void InitSystem() =>
        mainCharacterFilter = Owner.World.Filter(
            new FilterMask(QMasks.InputListenerTagComponent),
            new FilterMask(QMasks.DeathTagComponent)
        );

    public void UpdateLateLocal()
    {
        var canAct = mainCharacterFilter.Count > 0;
        if (canAct == isActive)
            return;

        isActive = canAct;
        Owner.View.SetActive(canAct);
    }
}
