using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>A seat has paid for a recipe, and has its product.</summary>
/// <param name="Product">Empty for goods that went straight into the hero's hands.</param>
public readonly record struct CraftedCommand(Seat Crafter, EntityRef Place, Recipe Recipe, EntityRef Product)
    : IGlobalCommand;

/// <summary>Sells the converts of the buildings, one at a time, and runs each side's craft cooldowns.</summary>
public sealed class CraftRule : Rule, IUpdatable, IHandle<ChangeResourceIntentCommand>
{
    /// <summary>Products are set down this far before a building's door, side by side.</summary>
    private const float Doorstep = 1.6f;
    private const float Spacing = 1.5f;
    private const int Abreast = 3;

    private readonly List<(int Faction, int Counter, double Ends)> cooldowns = [];
    private int delivered;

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
        if (!Recipes.Explosives.Contains(recipe))
            return Match.Spawn(recipe.Container, DoorstepOf(place), crafter.Faction);

        Match.Rule<GoodsRule>().Give(crafter.Hero, recipe.Product);
        return default;
    }

    private Spot DoorstepOf(EntityRef place)
    {
        var depth = place.StandingBuilding.GetBoundHolderComponent().boundElements[0].Extents.Z;
        var offset = new Vector3(Spacing * (delivered++ % Abreast - 1), 0, depth + Doorstep);
        var wanted = place.Position + place.Spot.Rotation * offset;
        var point = Match.Grid.TryNearest(wanted, NodeFilter.Walkable, out var nearest) ? nearest.Point : wanted;
        return new Spot(point.X, point.Z, Match.Map.Bases[place.Faction].Fountain.Yaw);
    }

    private List<int> RunningCooldowns(int faction) =>
        Match.FactionManagers[faction].Edit<CraftCooldownsComponent>().ActiveCooldowns;
}
