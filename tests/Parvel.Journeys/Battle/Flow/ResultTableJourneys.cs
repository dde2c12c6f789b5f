using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class ResultTableJourneys : Journey
{
    [Journey]
    public void TheResultTableShowsTheDamageThatTheShamanDealt()
    {
        ReachBattle("Robin", "--sparring", "--class", "Shaman", "--match-seconds", "30");
        WalkTo(PositionOf(Opponent), within: 2);
        var dealt = 0f;
        for (var shot = 0; shot < 3; shot++)
        {
            Until(() => !IsCoolingDown(AttackWhite), "the attack is ready again");
            var before = HealthOf(Opponent);
            Use(AttackWhite, PositionOf(Opponent));
            Until(() => HealthOf(Opponent) < before, "the shot hurts");
            dealt += before - HealthOf(Opponent);
        }

        Until(() => Sees("Victory!") || Sees("Defeat"), "the match has ended");
        Click("Statistics");
        var own = Scenes
            .FindAll<PlayerEndGameStatisticView>()
            .Single(line => line.stateGroup.State == PlayerEndGameStatisticView.PLAYER);
        Assert.Equal($"{dealt}", own.totalDamage.Text);
        See($"{dealt}");
        Picture("result-statistics-damage");
    }
}
