namespace Components;

/// <summary>A character put together from pooled parts, each on an anchor.</summary>
public sealed class CharacterClassVisual : Behaviour
{
    public SceneObject? head;
    public SceneObject? body;
    public SceneObject? leftArm;
    public SceneObject? rightArm;
    public SceneObject? leftFoot;
    public SceneObject? rightFoot;
    public SceneObject? skin;
    public SceneObject? vfx;

    /// <summary>The pooled objects that stand on the anchors.</summary>
    public List<SceneObject> Parts { get; } = [];

    /// <summary>A pooled effect that keeps to the character's position without turning with it.</summary>
    public SceneObject? FollowingEffect { get; set; }

    public static async Task<SceneObject?> InstantiateView(AssetReference reference) =>
        await Assets.LoadOrDefault<SceneObject>(reference);

    public void DestroyPrefab()
    {
        var pools = ClientWorldManager.IsAlive ? ClientWorldManager.World.Pools : null;
        Parts.ForEach(part => pools.ReleaseView(part));
        Parts.Clear();
        pools.ReleaseView(FollowingEffect);
        FollowingEffect = null;
    }

    public void Hide() => SetVisible(false);

    public void Show() => SetVisible(true);

    protected override void OnUpdate() => FollowingEffect?.Position = SceneObject.Position;

    protected override void OnDestroy() => DestroyPrefab();

    private void SetVisible(bool visible)
    {
        foreach (
            var anchor in (ReadOnlySpan<SceneObject?>)[head, body, rightFoot, leftFoot, leftArm, rightArm, skin, vfx]
        )
            anchor.OrNull()?.SetActive(visible);
    }
}
