namespace Systems;

/// <summary>Marks each ping on the minimap for a while, with its sound.</summary>
public sealed class MinimapPingSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<MinimapPingNetworkCommand>
{
    private const int PlayerState = 0;

    /// <summary>What an observer sees of the left team's pings; the right team's take the state before it.</summary>
    private const int LeftTeamState = 2;

    private readonly List<(SceneObject Marker, float SecondsLeft)> cachedPings = new(capacity: 8);
    private MinimapPingConfigComponent config = null!;
    private SceneObject parent = null!;

    public override void InitSystem()
    {
        parent = Owner.RequireView<MinimapRectTransformComponent>().SceneObject;
        config = Owner.GetMinimapPingConfigComponent();
    }

    public void CommandGlobalNetworkReact(MinimapPingNetworkCommand command, NetworkCommandContext context)
    {
        if (!config.PingReferences.TryGetValue(command.Type, out var ping) || !LazyMainCharacter.TryGet(out var hero))
            return;

        Owner.World.TryGetEntityByID(command.Sender, out var sender);
        var isObserver = hero.ContainsMask(QMasks.ObserverTagComponent);
        Ping(ping, command.Position, isObserver ? LeftTeamState - (sender.SideOrNone ?? 0) : PlayerState).Forget();
    }

    public void UpdateLocal()
    {
        for (var i = cachedPings.Count - 1; i >= 0; i--)
        {
            var (marker, secondsLeft) = cachedPings[i];
            cachedPings[i] = (marker, secondsLeft -= Time.Delta);
            if (secondsLeft > 0)
                continue;

            Owner.World.Pools.ReleaseView(marker);
            cachedPings.RemoveAt(i);
        }
    }

    private async Task Ping(PingInfo ping, Vector2 position, int state)
    {
        var world = Owner.World;
        if (await GetPingPrefab(ping.ViewReference, state) is not { } marker)
            return;

        // A marker that comes after the minimap has gone would never be given back to its pool.
        if (!Owner.IsAlive())
        {
            world.Pools.ReleaseView(marker);
            return;
        }

        (marker.LocalPosition, marker.LocalScale) = (new Vector3(position, 0), Vector3.One);
        world.Command(new PlaySoundByIdCommand(ping.PingAudioTrigger.Id, Owner));
        cachedPings.Add((marker, config.Duration));
    }

    /// <returns>A marker in the look of the given state, or null when the view is no minimap picture.</returns>
    private async Task<SceneObject?> GetPingPrefab(AssetReference asset, int state)
    {
        var world = Owner.World;
        if (await world.Pools.GetViewFromPool(asset, new InstantiationArgs(parent, Vector3.Zero)) is not { } marker)
            return null;

        marker.Get<StateGroup>()?.State = state;
        if (marker.TryGet<RectTransform>(out _))
            return marker;

        world.Debug.LogError(
            $"Ping prefab ViewRef ({AssetReference.GuidOf(asset.Key)}) doesn't have RectTransform. {marker.Name} returned to pool",
            this
        );
        world.Pools.ReleaseView(marker);
        return null;
    }
}
