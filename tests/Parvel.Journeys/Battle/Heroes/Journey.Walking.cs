using Parvel.Content;

namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>A corner of a path counts as passed from this near.</summary>
    private const float CornerReach = 0.5f;

    /// <summary>The sine of half an eighth of a turn: from here on an axis gets its key.</summary>
    private const float KeyShare = 0.38f;

    /// <summary>How far ahead a way that the keys can take must be open: about one cell of the path grid.</summary>
    private const float KeyWayLookAhead = 0.5f;

    private readonly HashSet<Key> heldMoveKeys = [];
    private bool isStickHeld;

    protected static EntityRef Hero => LazyMainCharacter.Get();

    protected static Vector3 HeroPosition => PositionOf(Hero);

    /// <summary>The base of the player's side.</summary>
    protected static BaseLayout Home => Map.Bases[FactionComponent.FactionOf(Hero)];

    /// <summary>The plan of the map whose scene is loaded.</summary>
    protected static MapLayout Map => Maps.All.FirstOrDefault(map => Scenes.Find(map.Name) is not null, Maps.SmallBone);

    protected static Vector3 PositionOf(EntityRef entity) => entity.GetTransformComponent().Position;

    /// <summary>Walks round whatever is in the way with the movement keys, and stops on the nearest ground to the place.</summary>
    protected void WalkTo(Vector3 place, float within = 0.6f)
    {
        Note($"walks to {place.X:0.#}, {place.Z:0.#}");
        GoTo(place, within, transport: null);
    }

    /// <summary>
    /// Drives the transport that the hero steers until its middle is near the place. The driver sits off the middle,
    /// so that a transport that turns can swing him round the place without end while he steers for it himself.
    /// </summary>
    protected void DriveTo(EntityRef transport, Vector3 place, float within)
    {
        Note($"drives to {place.X:0.#}, {place.Z:0.#}");
        GoTo(place, within, transport);
    }

    /// <summary>Steers the hero along the path to the place until he, or the transport that he drives, is near it.</summary>
    private void GoTo(Vector3 place, float within, EntityRef? transport)
    {
        Vector3 Brought() => transport is { } driven ? PositionOf(driven) : HeroPosition;
        var grid = Pathfinder.Active!.Grid;
        var path = new List<Vector3>();
        try
        {
            Until(
                () =>
                {
                    grid.TryGetNearestPoint(place, NodeFilter.Walkable, out var goal);
                    if (Vector3.Distance(Brought(), goal) <= within)
                        return true;

                    // A shut gate may yet open.
                    var hasWay = grid.FindPath(HeroPosition, goal, path);
                    var corner = path.FirstOrDefault(
                        point => Vector3.Distance(point, HeroPosition) > CornerReach,
                        goal
                    );
                    Steer(hasWay ? OpenWayToward(grid, (corner - HeroPosition).XZ) : Vector2.Zero);
                    return false;
                },
                $"the {(transport is null ? "hero" : "transport")} reaches {place}"
            );
        }
        catch (JourneyException failure)
        {
            // Where he got stuck tells a wall in the way from a walk that was merely slow.
            var driven = transport is null ? "" : $", and the transport at {Brought()}";
            throw new JourneyException($"{failure.Message} He stands at {HeroPosition}{driven}.");
        }
        Steer(Vector2.Zero);
    }

    /// <summary>
    /// The keys move only in eight ways, up to a sixteenth of a turn off the line to the next corner: beside a wall's
    /// end that can mean pushing square into it, where nothing slides. So the keys take the way nearest to the line
    /// that is open just ahead. A stick follows the line itself.
    /// </summary>
    private Vector2 OpenWayToward(PathGrid grid, Vector2 direction)
    {
        if (Stage.UsesTouch)
            return direction;

        var (wanted, from) = (direction.Normalized, HeroPosition);
        var (best, bestShare) = (direction, 0f);
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var (sin, cos) = MathF.SinCos(eighth * MathF.Tau / 8);
            var way = new Vector2(cos, sin);
            var share = Vector2.Dot(way, wanted);
            if (
                share > bestShare
                && grid.IsLineClear(from, from + way.OnGround() * KeyWayLookAhead, NodeFilter.Walkable)
            )
                (best, bestShare) = (way, share);
        }

        return best;
    }

    /// <summary>Where the move stick of a touch screen comes to the finger.</summary>
    protected static Vector2 MoveStick => Screen.Size * new Vector2(0.14f, 0.33f);

    /// <summary>Holds the movement keys that come nearest to a direction on the ground, or on a touch screen draws the move stick; zero lets them go.</summary>
    protected void Steer(Vector2 direction)
    {
        var unit = direction.Normalized;
        if (Stage.UsesTouch)
        {
            SteerByStick(unit);
            return;
        }

        SetMoveKey(Key.D, unit.X > KeyShare);
        SetMoveKey(Key.A, unit.X < -KeyShare);
        SetMoveKey(Key.W, unit.Y > KeyShare);
        SetMoveKey(Key.S, unit.Y < -KeyShare);
    }

    private void SteerByStick(Vector2 unit)
    {
        const float reach = 50;
        if (unit == Vector2.Zero)
        {
            if (isStickHeld)
                Release(MouseButton.Left);
            isStickHeld = false;
            return;
        }

        if (!isStickHeld)
        {
            PointAt(MoveStick);
            Hold(MouseButton.Left);
            isStickHeld = true;
        }

        PointAt(MoveStick + unit * reach);
    }

    private void SetMoveKey(Key key, bool isDown)
    {
        if (isDown && heldMoveKeys.Add(key))
            Hands.Set(key, isDown: true);
        else if (!isDown && heldMoveKeys.Remove(key))
            Hands.Set(key, isDown: false);
    }
}
