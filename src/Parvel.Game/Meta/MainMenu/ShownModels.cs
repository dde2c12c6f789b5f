namespace Parvel;

/// <summary>Puts pooled models on the stands of the menu's screens.</summary>
public static class ShownModels
{
    /// <summary>Gives null, and the model back to its pool, when the stand has gone before the model came.</summary>
    public static async Task<SceneObject?> SetModelToPodium(this World world, AssetReference asset, SceneObject stand)
    {
        var pools = world.Pools;
        var model = await pools.GetViewFromPool(asset);
        if (model is null || stand.IsGone())
        {
            pools.ReleaseView(model);
            return null;
        }

        model.SetParent(stand);
        model.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        model.LocalScale = Vector3.One;
        model.Get<CustomRotationMonoComponent>()?.UpdatePosition();
        return model;
    }
}

/// <summary>
/// One model on show at a time. Of several that are asked for while one loads, the one asked for last is shown, or,
/// for a slot that <paramref name="ignoresWhileLoading"/>, the one that is loading, and the others are not loaded.
/// </summary>
public sealed class ModelSlot(World world, bool ignoresWhileLoading = false)
{
    private int latestRequest;
    private string? key;
    private bool isLoading;

    public SceneObject? Model { get; private set; }

    /// <summary>False when nothing changed, or a later choice has overtaken this one, or one before it still loads.</summary>
    public async Task<bool> SetModel(AssetReference asset, SceneObject stand)
    {
        if (asset.Key == key || (ignoresWhileLoading && isLoading))
            return false;

        Clear();
        var request = latestRequest;
        key = asset.Key;
        SceneObject? model;
        isLoading = true;
        try
        {
            model = await world.SetModelToPodium(asset, stand);
        }
        finally
        {
            // Cleared however the load ends: a load that failed must not hold the slot shut for good.
            if (request == latestRequest)
                isLoading = false;
        }

        if (request != latestRequest)
        {
            world.Pools.ReleaseView(model);
            return false;
        }

        return (Model = model) is not null;
    }

    public void Clear()
    {
        world.Pools.ReleaseView(Model);
        (Model, key, isLoading) = (null, null, false);
        latestRequest++;
    }
}
