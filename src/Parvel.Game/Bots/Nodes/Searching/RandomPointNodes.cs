namespace QOVAFramework.AI.Nodes;

/// <summary>A node that draws points by chance.</summary>
public abstract class BaseRandomPointNode : BaseActionNode
{
    private const int Headings = 360;

    protected Random Random { get; private set; } = null!;

    protected static Vector3 Heading(float radians) => new(MathF.Cos(radians), 0, MathF.Sin(radians));

    protected override void OnStart() => Random = CreateRandom();

    protected Vector3 RandomHeading() => Heading(Random.Next(Headings));

    protected State FoundOnMap(string? key, Vector3 point) =>
        Movement.SamplePositionOnMap(point, out var sample) ? Found(key, sample) : State.Failure;
}

public sealed class FindRandomPointNode : BaseRandomPointNode
{
    [SerializeItemResolver]
    public int Radius;

    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? ResultBKey;

    protected override State OnUpdate() => FoundOnMap(ResultBKey, OwnerPosition + RandomHeading() * Radius);
}

/// <remarks>
/// It draws from its own generator, as the other random nodes do: one seeded from the clock at each draw gave every bot
/// ticked at the same instant the same angle, so that all who kept one post stood on one spot.
/// </remarks>
public sealed class FindPointAroundAnchorNode : BaseRandomPointNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? PathArea;

    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? ResultBKey;

    // An anchor that is unset or gone has no position to draw around: reading it threw, so the node fails instead.
    protected override State OnUpdate() =>
        Storage.TryGetAlive(PathArea, out var anchor)
            ? FoundOnMap(
                ResultBKey,
                anchor.GetTransformComponent().Position + RandomHeading() * anchor.GetRadiusComponent().Radius
            )
            : State.Failure;
}

/// <summary>Draws a point near a target. Without a radius it fails, and writes the bot's own position.</summary>
public abstract class BasePointNearTargetNode : BaseRandomPointNode
{
    [SerializeItemResolver, BlackboardKey(typeof(EntityRef))]
    public string? TargetBKey;

    [SerializeItemResolver]
    public RadiusFindOptions RadiusType;

    [SerializeItemResolver, BlackboardKey(typeof(float), isRequired: false)]
    public string? AbilityRadiusSqrBKey;

    [SerializeItemResolver]
    public SkillType AbilityType;

    [SerializeItemResolver]
    public float RadiusValue;

    [SerializeItemResolver, BlackboardKey(typeof(Vector3))]
    public string? PointKey;

    protected sealed override State OnUpdate()
    {
        if (!Storage.TryGetAlive(TargetBKey, out var target))
            return State.Failure;

        if (FindRadius() is not { } radius)
        {
            Storage.SetValue(PointKey, OwnerPosition);
            return State.Failure;
        }

        var (direction, distance) = Draw(target, radius);
        return Found(PointKey, target.GetNearestPoint(OwnerPosition, direction) + direction * distance);
    }

    /// <summary>A way out from the target's bounds, and how far to go along it.</summary>
    protected abstract (Vector3 Direction, float Distance) Draw(EntityRef target, float radius);

    private float? FindRadius() =>
        RadiusType switch
        {
            RadiusFindOptions.Value => RadiusValue,
            RadiusFindOptions.Skill => Character.HoldsAbility(
                AbilityHelper.GetAbilityTypeIdentifier(AbilityType),
                out var ability
            )
                ? AbilityHelper.GetAbilityRadius(ability)
                : null,
            RadiusFindOptions.BlackboardKey => Storage.TryGetValue(AbilityRadiusSqrBKey, out float stored)
                ? stored
                : null,
            _ => throw new ArgumentOutOfRangeException(nameof(RadiusType)),
        };
}

public sealed class FindRandomPointInRadiusNode : BasePointNearTargetNode
{
    private const int Tenths = 10;

    // A negative radius gave the draw a negative bound, which throws; it draws from [0, 0) as a radius below 0.1 does.
    protected override (Vector3, float) Draw(EntityRef target, float radius) =>
        (RandomHeading(), MathF.Sqrt(radius * (Random.Next(Math.Max(0, (int)(radius * Tenths))) / Tenths)));
}

/// <summary>A point some degrees to either side of the bot, on a circle round the target: how a bot strafes.</summary>
public sealed class FindRandomPointOnCircleNode : BasePointNearTargetNode
{
    [SerializeItemResolver]
    public int AngleRandomRangeMin = 20;

    [SerializeItemResolver]
    public int AngleRandomRangeMax = 40;

    protected override (Vector3, float) Draw(EntityRef target, float radius)
    {
        var away = OwnerPosition - target.GetSyncPosition();
        var present = float.RadiansToDegrees(MathF.Atan2(away.Z, away.X));
        var turn = Random.Next(AngleRandomRangeMin, AngleRandomRangeMax) * (Random.Next(2) == 0 ? -1 : 1);
        return (Heading(float.DegreesToRadians((int)(turn + present))), radius);
    }
}
