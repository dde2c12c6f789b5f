using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>A seat has paid for a recipe, and has its product.</summary>
/// <param name="Product">Empty for goods that went straight into the hero's hands.</param>
public readonly record struct CraftedCommand(Seat Crafter, EntityRef Place, Recipe Recipe, EntityRef Product)
    : IGlobalCommand;

/// <summary>Sells the converts of the buildings, one at a time, and runs each side's craft cooldowns.</summary>
public sealed class CraftRule : Rule, IUpdatable, IHandle<ChangeResourceIntentCommand>
{
    /// <summary>
    /// Products are set down before their place's door this far beyond its plot, so that none stands in the building's
    /// front, as a player sees it from above too, and this far from each other, beside or behind those that have not
    /// been taken away yet.
    /// </summary>
    private const float FromThePlot = 0.75f;
    private const float Clearance = 0.5f;

    /// <summary>A product that has moved this far from where it was set down has been taken away.</summary>
    private const float TakenAway = 0.5f;

    /// <summary>How far round its plot a place's actions reach, near enough.</summary>
    private const float OtherPlacesReach = 1;

    /// <summary>The ground that goods such as gear take.</summary>
    private static readonly Vector2 GoodsSize = new(1, 1);

    private readonly List<(int Faction, int Counter, double Ends)> cooldowns = [];
    private readonly Dictionary<EntityRef, List<(EntityRef Product, Vector3 At, Rect Ground)>> doorsteps = [];

    public void Handle(Seat sender, ChangeResourceIntentCommand command)
    {
        var place = Match.Find(command.ChangeResourceBuilding);
        var done = command.Count > 0 && TryCraft(sender, place, Converts.Of(place).ElementAtOrDefault(command.Index));
        Match.Send(
            done ? Audience.Team(sender.Faction) : sender,
            new ChangeResourceResponseCommand(done, command.ChangeResourceBuilding, command.Index, sender.Hero.GUID)
        );
    }

    public void UpdateLocal()
    {
        for (var i = cooldowns.Count - 1; i >= 0; i--)
        {
            var (faction, counter, ends) = cooldowns[i];
            if (Time.Elapsed < ends)
                continue;

            cooldowns.RemoveAt(i);
            RunningCooldowns(faction).Remove(counter);
        }
    }

    private bool TryCraft(Seat sender, EntityRef place, EntityRef convert)
    {
        if (
            !Match.IsUnderWay
            || !place.IsBuiltOn
            || !BuildingRule.CanUse(sender, place)
            || !Converts.IsOnSale(convert, sender.Hero, place)
            || Recipes.Making(convert.GetCounterReferenceComponent()?.CounterId ?? 0) is not { } recipe
            || Assets.Find<EntityContainer>(recipe.Container) is null
            || !sender.TryPayForConvert(convert)
        )
            return false;

        if (recipe.Cooldown is var (counter, seconds))
        {
            cooldowns.Add((sender.Faction, counter, Time.Elapsed + seconds));
            RunningCooldowns(sender.Faction).Add(counter);
        }

        World.Command(new CraftedCommand(sender, place, recipe, Deliver(recipe, sender, place)));
        return true;
    }

    private EntityRef Deliver(Recipe recipe, Seat crafter, EntityRef place)
    {
        if (Recipes.Explosives.Contains(recipe))
        {
            Match.Rule<GoodsRule>().Give(crafter.Hero, recipe.Product);
            return default;
        }

        var yaw = Match.Map.Bases[place.Faction].Fountain.Yaw;
        var ground = DoorstepOf(place, Half(recipe, yaw - place.Spot.Yaw));
        // A product whose length lies ahead of its middle stands back from the middle of its ground by as much.
        var wanted =
            place.Position
            + place.Spot.Rotation * new Vector3(ground.Center.X, 0, ground.Center.Y)
            - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * TransportsContent.Aheads.GetValueOrDefault(recipe);
        var point = Match.Grid.TryNearest(wanted, NodeFilter.Walkable, out var nearest) ? nearest.Point : wanted;
        var product = Match.Spawn(recipe.Container, new Spot(point.X, point.Z, yaw), crafter.Faction);
        doorsteps[place].Add((product, product.Position, ground));
        return product;
    }

    /// <summary>
    /// The ground before the place's door, in the place's own frame (x across the door, y out of it), nearest to the
    /// middle of its doorstep that none of the products still standing there covers: beside them, or in a row behind,
    /// on open ground and off the other places, whose actions a product there would take.
    /// </summary>
    private Rect DoorstepOf(EntityRef place, Vector2 half)
    {
        var standing = doorsteps.TryGetValue(place, out var kept) ? kept : doorsteps[place] = [];
        standing.RemoveAll(each =>
            !each.Product.IsAlive() || Vector3.Distance(each.Product.Position, each.At) > TakenAway
        );

        var front = BaseLayout.Footprint(Match.Rule<BuildingRule>().KindOf(place)) / 2 + FromThePlot + half.Y;
        float[] rows = [front, front + 2 * half.Y + Clearance];
        var middle = new Rect(new Vector2(0, front) - half, half * 2);
        // Beside the middle too, for when a hero stands in it: his crafter, as often as not.
        var beside = 2 * half.X + Clearance;
        var grounds = standing
            .SelectMany(each => (float[])[each.Ground.X - Clearance - half.X, each.Ground.XMax + Clearance + half.X])
            .Concat([0, -beside, beside])
            .SelectMany(across => rows.Select(row => new Rect(new Vector2(across, row) - half, half * 2)))
            .OrderBy(ground => Vector2.Distance(ground.Center, middle.Center));
        foreach (var ground in grounds)
            if (!standing.Exists(each => each.Ground.Overlaps(ground)) && IsOpen(place, ground))
                return ground;

        return middle;
    }

    /// <summary>
    /// Whether ground before a place is walkable all over, clear of every other place's plot and reach, and of every
    /// hero, whom a product set down on him would stand through.
    /// </summary>
    private bool IsOpen(EntityRef place, Rect ground)
    {
        Span<Vector2> corners = [ground.Min, ground.Max, new(ground.X, ground.YMax), new(ground.XMax, ground.Y)];
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in corners)
        {
            var world = place.Position + place.Spot.Rotation * new Vector3(corner.X, 0, corner.Y);
            var isWalkable =
                Match.Grid.TryNearest(world, NodeFilter.Walkable, out var nearest)
                && Vector2.Distance(nearest.Point.XZ, world.XZ) < Maths.Epsilon;
            if (!isWalkable)
                return false;
            (low, high) = (Vector2.Min(low, world.XZ), Vector2.Max(high, world.XZ));
        }

        var onTheGround = Rect.FromMinMax(low, high);
        foreach (var seat in Match.Seats.Where(seat => seat.Steered.IsAlive()))
        {
            var body = seat.Steered.Position.XZ;
            if (Vector2.Distance(Vector2.Clamp(body, onTheGround.Min, onTheGround.Max), body) < HeroViews.Radius)
                return false;
        }

        var rule = Match.Rule<BuildingRule>();
        foreach (var other in rule.Places)
        {
            var side = BaseLayout.Footprint(rule.KindOf(other)) + 2 * OtherPlacesReach;
            if (other != place && onTheGround.Overlaps(new Rect(other.Position.XZ - new Vector2(side / 2), new(side))))
                return false;
        }

        return true;
    }

    /// <summary>Half the ground that a product takes, across its place's door and out of it, turned by a yaw from the place's.</summary>
    private static Vector2 Half(Recipe recipe, float yaw)
    {
        var size = TransportsContent.Lengths.TryGetValue(recipe, out var length)
            ? new Vector2(TransportsContent.Width, length)
            : GoodsSize;
        var (sin, cos) = MathF.SinCos(yaw * Maths.DegToRad);
        var (sideways, ahead) = (MathF.Abs(sin), MathF.Abs(cos));
        return new Vector2(ahead * size.X + sideways * size.Y, sideways * size.X + ahead * size.Y) / 2;
    }

    private List<int> RunningCooldowns(int faction) =>
        Match.FactionManagers[faction].Edit<CraftCooldownsComponent>().ActiveCooldowns!;
}
