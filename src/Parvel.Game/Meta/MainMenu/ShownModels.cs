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

/// <summary>One model on show at a time: of several that load at once, the one asked for last.</summary>
public sealed class ModelSlot(World world)
{
    private int latestRequest;
    private string? key;

    public SceneObject? Model { get; private set; }

    /// <summary>False when nothing changed, or a later choice has overtaken this one.</summary>
    public async Task<bool> SetModel(AssetReference asset, SceneObject stand)
    {
        if (asset.Key == key)
            return false;

        Clear();
        var request = latestRequest;
        key = asset.Key;
        var model = await world.SetModelToPodium(asset, stand);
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
        (Model, key) = (null, null);
        latestRequest++;
    }
}
