using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Stands each side's ladder against its palisade, and takes a hero of that side who climbs it over the wall.</summary>
/// <remarks>Whether the hero may act at all, alive, unseated and unstunned, the ability's own conditions have said.</remarks>
public sealed class WallLadderRule : Rule, IPerformAbility
{
    private readonly EntityRef[] ladders = new EntityRef[MatchNumbers.Factions];

    public override RuleStage Stage => RuleStage.Map;

    public EntityRef LadderOf(int faction) => ladders[faction];

    public override void SetUp()
    {
        foreach (var home in Match.Map.Bases)
        {
            var ladder = Match.Spawn(LaddersContent.Ladder(home.Faction), home.Ladder, home.Faction);
            ladder.Obstruct(LaddersContent.Obstacle);
            ladders[home.Faction] = ladder;
        }
    }

    public bool Performs(EntityRef ability) => ability.GetAbilityType() == AbilityTypeIdentifierMap.InteractLadderPlace;

    /// <summary>A foe's client may offer it the ladder, but the ladder does not take it.</summary>
    public bool TryPerform(AbilityUse use)
    {
        var (hero, ladder) = (use.User, use.Target);
        if (
            ladder.Faction != hero.Faction
            || !ladder.TryGetSystem(out WallLadderSystem climb)
            || !hero.IsAtActionPoint(use.Ability, ladder)
            || !climb.TryFindOtherFoot(hero.Position, out var foot, out var yaw)
        )
            return false;

        var (from, landing) = (
            hero.Position,
            Match.Grid.TryNearest(foot, NodeFilter.Walkable, out var nearest) ? nearest.Point : foot
        );
        Match.Teleport(hero, new Spot(landing.X, landing.Z, yaw));
        RaiseDust(hero, from);
        RaiseDust(hero, landing);
        return true;
    }

    private void RaiseDust(EntityRef hero, Vector3 at) =>
        Match.Send(
            Audience.All,
            new SpawnVFXNetworkCommand(
                LaddersContent.Climbing,
                hero.Faction,
                Radius: 0,
                LaddersContent.DustSeconds,
                at,
                hero.GUID
            )
        );
}
