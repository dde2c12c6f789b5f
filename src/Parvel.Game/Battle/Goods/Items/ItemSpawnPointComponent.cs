namespace Components;

/// <summary>Where the entity's items appear, as its view's <see cref="ItemSpawnPoint"/> says.</summary>
public sealed class ItemSpawnPointComponent : BaseComponent, IBeforeSerializationComponent
{
    [Field(0)]
    public Vector3Serialize SpawnPosition;

    public void BeforeSync()
    {
        if (Owner.FindView<ItemSpawnPoint>() is { } point)
            SpawnPosition = point.SceneObject.Position;
    }
}
