using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Moves heroes that dash, are pushed or are pulled, until they have gone the distance or meet a wall.</summary>
public sealed class ForceRule
    : Rule,
        IUpdatable,
        IReactEntity,
        IReactGlobalCommand<ServerEffectCommand<TargetForcePushSystem>>,
        IReactGlobalCommand<ServerEffectCommand<SelfRemoveBlockedMovementSystem>>,
        IReactGlobalCommand<ProjectileHitCommand>,
        IReactGlobalCommand<AbilityUsedCommand>
{
    private const float LongestStep = 0.4f;
    private const float GroundTolerance = 0.05f;

    private static readonly Guid Force = Guid.NewGuid();

    private readonly List<ServerEffectCommand<TargetForcePullSystem>> pulls = [];

    private ConcurrencyList<EntityRef> moved = null!;

    public override RuleStage Stage => RuleStage.Effects;

    public override void InitSystem() => moved = World.Filter(QMasks.ForcePushComponent);

    /// <summary>Moves a hero by an offset within some seconds, in place of any push that it is under.</summary>
    public void Push(EntityRef hero, Vector3 offset, float seconds)
    {
        if (!Match.IsUnderWay || !CanBeMoved(hero) || offset.WithY(0).IsNear(Vector3.Zero))
            return;

        if (!hero.ContainsMask<ForcePushComponent>())
            BlockedMovementTagComponent.Add(hero, Force);

        hero.GetOrAddComponent<InMoveSkillTagComponent>();
        var push = hero.GetOrAddComponent<ForcePushComponent>();
        (push.Origin, push.Direction) = (hero.Position, offset.WithY(0).Normalized);
        (push.Distance, push.TimeSec) = (offset.WithY(0).Length(), seconds);
        push.Velocity = push.Distance / seconds;
    }

    /// <summary>Whether a hero could stand at this very point.</summary>
    public bool IsOpenGround(EntityRef hero, Vector3 point) =>
        Match.Grid.TryNearest(point, NodeFilter.WalkableFor(1 << hero.Faction), out var nearest)
        && Vector2.Distance(nearest.Point.XZ, point.XZ) <= GroundTolerance;

    /// <summary>On a projectile this pushes its target away. On a hero's own ability it is a dash, to the aim if no distance is given.</summary>
    public void CommandGlobalReact(ServerEffectCommand<TargetForcePushSystem> effect)
    {
        var (ability, executor, target, _) = effect;
        var data = ability.GetForcePushDataComponent();
        if (ability.TryGetQovaComponent(out AttackInfoComponent attack))
        {
            var aim = ProjectileSpawnSystem.ScaleToRange(ability, attack.Direction);
            executor.MoveTo(executor.Position, HeadingOf(aim, executor).Yaw);
            Push(executor, data.Distance > 0 ? HeadingOf(aim, executor) * data.Distance : aim, data.TimeSec);
        }
        else if (!IsUnstoppable(target))
            Push(target, HeadingOf(target.Position - executor.Position, executor) * data.Distance, data.TimeSec);
    }

    /// <summary>
    /// A pulling ability binds nothing of its own, so the rule listens on each entity that names one. It hears the
    /// execution before the entity's own systems do, and a hook lays its rope in one of them: the pull waits until the
    /// execution is over, which the hit or the use that caused it then says.
    /// </summary>
    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded && entity.TryGetSystem(out TargetForcePullSystem pull))
            entity.ListenersService.AddListener<IReactCommand<ExecuteAbilityInternalCommand>>(
                pull,
                new PullWhenExecuted(pulls, entity)
            );
    }

    public void CommandGlobalReact(ProjectileHitCommand command) => PullAll();

    public void CommandGlobalReact(AbilityUsedCommand command) => PullAll();

    private void PullAll()
    {
        for (var i = 0; i < pulls.Count; i++)
            Pull(pulls[i]);
        pulls.Clear();
    }

    /// <summary>
    /// Hauls the target in to the executor; a hook that knows where its rope starts hauls it there instead, and a
    /// cancelled one not at all.
    /// </summary>
    private void Pull(ServerEffectCommand<TargetForcePullSystem> effect)
    {
        var (ability, executor, target, _) = effect;
        if (!ability.IsAlive() || !target.IsAlive() || ability.ContainsMask<MechaPullingCanceledTagComponent>())
            return;

        var data = ability.GetForcePullDataComponent();
        var to = ability.GetAttackInfoComponent() is { } rope ? rope.Origin : executor.Position;
        var way = (to - target.Position).WithY(0);
        var distance = way.Length() - data.Offset;
        if (distance > 0 && !IsUnstoppable(target))
            Push(target, way.Normalized * distance, distance / data.Speed);
    }

    public void CommandGlobalReact(ServerEffectCommand<SelfRemoveBlockedMovementSystem> effect) =>
        Release(effect.Executor);

    public void UpdateLocal()
    {
        PullAll();
        foreach (var hero in moved)
        {
            if (!CanBeMoved(hero) || !hero.TryGetQovaComponent(out ForcePushComponent push) || !TryAdvance(hero, push))
                Release(hero);
        }
    }

    private static bool CanBeMoved(EntityRef hero) =>
        hero.ContainsMask<CharacterTagComponent>()
        && !hero.ContainsMask<DeathTagComponent>()
        && !hero.ContainsMask<CharacterOccupiedTagComponent>()
        && !hero.ContainsMask<InHarvesterHandTagComponent>();

    private static bool IsUnstoppable(EntityRef hero) =>
        StatusRule.Has(hero, StatusIdentifierMap.ControlInvulnerabilityStatus);

    private static Vector3 HeadingOf(Vector3 offset, EntityRef fallback) =>
        offset.WithY(0).Normalized is var heading && heading != Vector3.Zero ? heading : fallback.WorldForward;

    private static void Release(EntityRef hero)
    {
        if (!hero.ContainsMask<ForcePushComponent>())
            return;

        hero.RemoveQovaComponent<ForcePushComponent>();
        hero.RemoveQovaComponent<InMoveSkillTagComponent>();
        BlockedMovementTagComponent.Remove(hero, Force);
    }

    /// <summary>False when the push is over.</summary>
    private bool TryAdvance(EntityRef hero, ForcePushComponent push)
    {
        var position = hero.Position;
        for (
            var left = Math.Min(push.Distance, push.Velocity * Time.Delta);
            left > 0 && push.Distance > 0;
            left -= LongestStep
        )
        {
            var step = Math.Min(left, LongestStep);
            var next = position + push.Direction.AsVector * step;
            (position, push.Distance) = IsOpenGround(hero, next) ? (next, push.Distance - step) : (position, 0);
        }

        // Clients would follow a plain move at walking speed.
        Match.Teleport(hero, new Spot(position.X, position.Z, hero.Yaw));
        return push.Distance > GroundTolerance;
    }

    private sealed class PullWhenExecuted(List<ServerEffectCommand<TargetForcePullSystem>> pulls, EntityRef ability)
        : IReactCommand<ExecuteAbilityInternalCommand>
    {
        public void CommandReact(ExecuteAbilityInternalCommand command) =>
            pulls.Add(new(ability, command.Owner, command.Target, command.Enabled));
    }
}
