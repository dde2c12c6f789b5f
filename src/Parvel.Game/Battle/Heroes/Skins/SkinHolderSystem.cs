/*
 * Polls the selected index on each update and passes it to a reactive value, whose change handler
 * swaps the model. Loading is asynchronous, so several swaps can overlap, and each checks after
 * its wait whether its index is still the selected one. The shown model is borrowed from the pool
 * and goes back on a swap or on disposal.
 */
namespace Systems;

/// <summary>Shows the model that the entity's <see cref="SkinHolderComponent"/> selects.</summary>
public sealed class SkinHolderSystem : BaseSystem, IClientSide, INeedView, IUpdatable, IBeforeDisposeSystem
{
    /// <summary>
    /// Starts at -1 so that a first selection of 0 still counts as a change.
    /// </summary>
    private readonly ReactiveValue<int> selectedSkinIndex = new(-1);
    private SkinHolderComponent? skinHolderComponent;
    private SceneObject? currentSkin;

    public override void InitSystem()
    {
        selectedSkinIndex.OnChange += index => ChangeSkinIndex(index).Forget();
        if (Owner.TryGetQovaComponent(out SkinHolderComponent holder))
            skinHolderComponent = holder;
        TryChangeActiveSkinId();
    }

    public void UpdateLocal() => TryChangeActiveSkinId();

    public void BeforeDispose()
    {
        selectedSkinIndex.Dispose();
        DestroyView();
    }

    private void TryChangeActiveSkinId()
    {
        if (skinHolderComponent is not null)
            selectedSkinIndex.CurrentValue = skinHolderComponent.SelectedSkinIndex;
    }

    private async Task ChangeSkinIndex(int index)
    {
        DestroyView();
        if (CharacterViewHelper.DescribeBaseClass(Owner) is not { } description)
            return;

        // An index outside SkinIDs, or no list at all, looks up id 0.
        description.TryGetSkinDataByID(skinHolderComponent?.SkinIDs?.ElementAtOrDefault(index) ?? 0, out var skin);
        var pools = Owner.World.Pools;
        var model = await pools.GetViewFromPool(skin.skinReference);
        // A model that arrives once its owner is gone would hang on a view that has gone back to its pool, and never
        // be released.
        if (model is null || !Owner.IsAlive() || index != selectedSkinIndex.CurrentValue)
        {
            pools.ReleaseView(model);
            return;
        }

        // Needed again after the wait: on a quick switch from 1 to 2 and back to 1, both loads of
        // 1 pass the check, and the later one must release the earlier one's model.
        DestroyView();
        currentSkin = model;
        model.SetParent(Owner.View!.SceneObject);
        model.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        model.LocalScale = Vector3.One;
        Owner.Command(new UpdateSkinCommand());
    }

    private void DestroyView()
    {
        Owner.World.Pools.ReleaseView(currentSkin);
        // Forgotten once released, so that a repeated call does not give the same model back
        // twice.
        currentSkin = null;
    }
}
