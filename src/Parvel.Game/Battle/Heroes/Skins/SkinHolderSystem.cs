namespace Systems;

/// <summary>Shows the model that the entity's <see cref="SkinHolderComponent"/> selects.</summary>
public sealed class SkinHolderSystem : BaseSystem, IClientSide, INeedView, IUpdatable, IBeforeDisposeSystem
{
    private int selectedSkinIndex = -1;
    private SceneObject? currentSkin;

    public override void InitSystem() => TryChangeActiveSkinId();

    public void UpdateLocal() => TryChangeActiveSkinId();

    public void BeforeDispose() => DestroyView();

    private void TryChangeActiveSkinId()
    {
        if (!Owner.TryGetQovaComponent(out SkinHolderComponent holder) || holder.SelectedSkinIndex == selectedSkinIndex)
            return;

        selectedSkinIndex = holder.SelectedSkinIndex;
        ChangeSkinIndex(selectedSkinIndex, holder.SkinIDs?.ElementAtOrDefault(selectedSkinIndex) ?? 0).Forget();
    }

    private async Task ChangeSkinIndex(int index, int skinId)
    {
        DestroyView();
        if (CharacterViewHelper.DescribeBaseClass(Owner) is not { } description)
            return;

        description.TryGetSkinDataByID(skinId, out var skin);
        var pools = Owner.World.Pools;
        var model = await pools.GetViewFromPool(skin.skinReference);
        if (model is null || !Owner.IsAlive() || index != selectedSkinIndex)
        {
            pools.ReleaseView(model);
            return;
        }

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
        currentSkin = null;
    }
}
