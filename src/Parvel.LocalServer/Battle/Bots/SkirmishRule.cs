/*
 * When the skirmish option is on and the map has exactly two bases, the second with a gate, set-up
 * gives heroes a class where needed and teleports them into two facing rows before that base's
 * first gate.
 */
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>Skips a match's opening: both teams start armed, face to face in front of a gate of the right-hand side.</summary>
public sealed class SkirmishRule : Rule
{
    private const float DefendersFromGate = 3;
    private const float AttackersFromGate = 10;
    private const float Spacing = 1.4f;

    public override void SetUp()
    {
        if (!Match.Options.Skirmish || Match.Map.Bases is not [_, { Gates: [var gate, ..] }])
            return;

        int[] classes = [.. ClassChoiceContent.Classes];
        foreach (var (index, seat) in Match.Seats.Index())
        {
            if (seat.Player is null || Match.Options.HeroClass is null)
                Match.Rule<ClassRule>().Become(seat.Hero, classes[index % classes.Length], Match.Options.HeroTier);
            var (distance, yaw) = seat.Faction == 0 ? (AttackersFromGate, 90) : (DefendersFromGate, -90);
            // Slots spread along Z in steps of 1.4, with slot TeamSize / 2 level with the gate.
            var across = (seat.Slot - MatchNumbers.TeamSize / 2) * Spacing;
            Match.Teleport(seat.Hero, new Spot(gate.X - distance, gate.Z + across, yaw));
        }
    }
}
