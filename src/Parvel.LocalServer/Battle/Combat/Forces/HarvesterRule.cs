/*
 * Tracks each carry through components on the two entities instead of a list of its own. When the
 * ultimate takes effect, the victim is entered in the harvester's hand slot and given a component
 * that names its carrier, which puts it in the filtered list. Each update then either moves the
 * victim to the hand or, once the conditions for carrying fail, undoes the whole grab. Walls are
 * handled apart, as they enter the world.
 */
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Lets a harvester carry off the hero that its ultimate has stunned, and makes its walls block the way.</summary>
public sealed class HarvesterRule
    : Rule,
        IUpdatable,
        IReactEntity,
        IReactGlobalCommand<ServerEffectCommand<HarvesterUltimateSystem>>
{
    private const int Hand = AbilityTypeIdentifierMap.HarvesterGrabPoint;

    private ConcurrencyList<EntityRef> carried = null!;

    public override RuleStage Stage => RuleStage.Effects;

    public override void InitSystem() => carried = World.Filter(QMasks.HarvesterUltimateDataComponent);

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (isAdded && entity.ContainsMask<HarvesterWallTagComponent>())
            entity.Obstruct(entity.GetAmount(CountersMap.Radius));
    }

    public void CommandGlobalReact(ServerEffectCommand<HarvesterUltimateSystem> effect)
    {
        var (hook, _, victim, _) = effect;
        // A hook without a predicate component passes, because only an explicit false refuses. The
        // empty snap point comes last and also yields the slot to fill, so a full hand refuses a
        // second victim.
        if (
            !hook.TryGetAbilityOwner(out var harvester)
            || !CanCarry(harvester, victim)
            || hook.GetHarvesterUltimateTargetPredicateComponent()?.TargetPredicates.IsReady(victim, hook) is false
            || !harvester.GetSnapCharacterPointsComponent().TryGetEmptySnapPoint(Hand, out var hand)
        )
            return;

        harvester.GetOccupiedSlotsComponent().Add(hand, victim.GUID);
        harvester.GetOrAddComponent<HarvesterUltimateIsActiveComponent>();
        // While this tag is on, ForceRule will not push the victim and releases any push already
        // running.
        victim.GetOrAddComponent<InHarvesterHandTagComponent>();
        victim.GetOrAddComponent<HarvesterUltimateDataComponent>().HarvesterTransport = harvester;
        Match.Send(Audience.All, new HarvesterUltimateConfirmNetworkCommand(harvester.GUID, victim.GUID));
    }

    public void UpdateLocal()
    {
        foreach (var victim in carried)
        {
            var harvester = victim.GetHarvesterUltimateDataComponent().HarvesterTransport;
            if (CanCarry(harvester, victim))
                Carry(harvester, victim);
            else
                Drop(harvester, victim);
        }
    }

    /// <summary>
    /// Tested at the grab and again in each update, so the carry lasts no longer than the victim's
    /// stun, and stunning the harvester ends it early.
    /// </summary>
    private static bool CanCarry(EntityRef harvester, EntityRef victim) =>
        StatusRule.Has(victim, StatusIdentifierMap.StunStatus)
        && !StatusRule.Has(harvester, StatusIdentifierMap.StunStatus)
        && !harvester.ContainsMask<DeathTagComponent>()
        && !harvester.ContainsMask<CharacterOccupiedTagComponent>();

    private static void Drop(EntityRef harvester, EntityRef victim)
    {
        // Mirrors the grab: the slot is found by the same GUID that was stored, and all three
        // components come off. Anything added there needs its removal here.
        harvester.GetOccupiedSlotsComponent().TryRemove(victim.GUID);
        harvester.RemoveQovaComponent<HarvesterUltimateIsActiveComponent>();
        victim.RemoveQovaComponent<InHarvesterHandTagComponent>();
        victim.RemoveQovaComponent<HarvesterUltimateDataComponent>();
    }

    /// <summary>Where the hand hangs over a wall or water, the victim stays where it can be dropped.</summary>
    private void Carry(EntityRef harvester, EntityRef victim)
    {
        // The offset is in the harvester's own frame, so it is rotated before being added and the
        // hand swings round as the harvester turns.
        var hand =
            harvester.Position
            + harvester.Spot.Rotation * harvester.GetSnapCharacterPointsComponent().points[0].Offset.AsVector;
        // The second test spares a teleport when the victim is already at the hand.
        if (Match.Rule<ForceRule>().IsOpenGround(victim, hand) && !hand.XZ.IsNear(victim.Position.XZ))
            Match.Teleport(victim, new Spot(hand.X, hand.Z, harvester.Yaw));
    }
}
