/*
 * Tests that a recall starts anywhere but within the hero's own fountain. The case's text picks
 * the place, with the field as the default arm, and the outcome is checked in the reply, in the
 * cast message and in the hero's status.
 */
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class RecallTests : CombatRig
{
    [Theory]
    [InlineData("in the field", true)]
    [InlineData("at the other side's fountain", true)]
    [InlineData("at the own fountain", false)]
    [InlineData("just inside the own fountain's wall", false)]
    public void ARecallStartsOnlyAwayFromTheOwnFountain(string where, bool starts)
    {
        Spar(ClassIdentifierMap.DefaultClass, gap: 20);
        // One case stands half a metre short of this circle's radius, so the whole circle counts,
        // not just its middle.
        var fountain = Match.Map.Bases[Me.Seat.Faction].Fountain;
        Match.Teleport(
            Hero,
            where switch
            {
                "at the other side's fountain" => Rival.Seat.Home,
                "at the own fountain" => Me.Seat.Home,
                "just inside the own fountain's wall" => fountain with
                {
                    X = fountain.X + BaseLayout.FountainRadius - 0.5f,
                },
                _ => Hero.Spot,
            }
        );
        Tick();
        Me.Inbox.Clear();

        Me.Send(new AbilityTargetedNetworkCommand(Hero.GUID, Teleport, Hero.GUID));
        RunFor(0.5);

        Assert.Equal(starts, LastAnswer());
        Assert.Equal(starts, Me.Received<AbilityTeleportExecutionNetworkCommand>().Any(cast => cast.State));
        Assert.Equal(starts, StatusRule.Has(Hero, StatusIdentifierMap.TeleportStatus));
    }
}
