/*
 * Checks which changes of the player's data are told to analytics. Two systems on the player watch
 * the name and the search flag and send global commands, and a probe in the same world writes down
 * what it hears.
 */
using Parvel.Game.Tests.Session;

namespace Parvel.Game.Tests.Analytics;

/// <summary>The player's own data as the analytics services hear of it.</summary>
public sealed class AnalyticsSourcesTests : SessionFixture
{
    [Fact]
    public void OnlyANameThatIsNotEmptyAndOnlyTheStartOfASearchAreTold()
    {
        var heard = new AnalyticsProbe();
        // The probe is in the world before the two systems, so it would also hear anything they
        // sent on being added.
        Spawn(heard);
        Player.AddQovaSystem(new AnalyticsObserveNameSystem());
        Player.AddQovaSystem(new AnalyticsStartBattleSearchSystem());
        var (name, search) = (UserData.ProgressionState.NameData, UserData.SearchGameData.InSearchData);

        name.Value = "";
        name.Value = "Robin";
        search.Value = true;
        search.Value = false;
        search.Value = true;
        name.Value = "Robin Hood";

        // Six writes give four entries: the empty name and the end of the search are silent.
        Assert.Equal(["name Robin", "search", "search", "name Robin Hood"], heard.Heard);
    }

    /// <summary>Both are plain systems, with no base of their own between them and the framework's.</summary>
    [Fact]
    public void BothStandOnTheSystemBaseItself() =>
        Assert.All(
            [typeof(AnalyticsObserveNameSystem), typeof(AnalyticsStartBattleSearchSystem)],
            type => Assert.Equal(typeof(BaseSystem), type.BaseType)
        );
}

/// <summary>
/// Both commands go into one list, so their order relative to each other is checked too.
/// </summary>
internal sealed class AnalyticsProbe
    : BaseSystem,
        IReactGlobalCommand<AnalyticsSetNameCommand>,
        IReactGlobalCommand<AnalyticsStartSearchBattleCommand>
{
    public List<string> Heard { get; } = [];

    public void CommandGlobalReact(AnalyticsSetNameCommand command) => Heard.Add($"name {command.Name}");

    public void CommandGlobalReact(AnalyticsStartSearchBattleCommand command) => Heard.Add("search");
}
