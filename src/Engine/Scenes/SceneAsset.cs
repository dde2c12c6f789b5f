namespace Engine;

/// <summary>A scene in the catalogue: code that fills it anew on every load. Its roots wake in the order they were added.</summary>
public sealed class SceneAsset(Action<Scene> build) : Asset
{
    internal void Build(Scene scene) => build(scene);
}
