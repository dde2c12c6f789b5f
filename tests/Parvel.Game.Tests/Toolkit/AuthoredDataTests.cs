/*
 * Checks small pieces of authored data: identifiers and the filter built on them, projectile spawn
 * flags, formatted strings and the numbering of class tiers. The tests share no state, and several
 * pin literal ids that follow from a name, so a change to the hashing shows up here.
 */
namespace Parvel.Game.Tests;

/// <summary>The ids and small records that authored data is made of.</summary>
public sealed class AuthoredDataTests
{
    [Fact]
    public void AnIdentifierHashesItsNameOnceAndACustomOneKeepsItsOwnId()
    {
        var identifier = new AfterLifeIdentifier { Name = "Default" };

        // The first read computes the id and keeps it, which is why the rename below no longer
        // changes it.
        Assert.Equal(50917654, identifier.Id);
        identifier.Name = "Upgrade";
        Assert.Equal(50917654, identifier.Id);
        Assert.Equal(0, new CustomIdentifierContainer { Name = "Default" }.Id);
    }

    [Fact]
    public void WithNoAfterLifeIdentifiersOnlyTheDefaultAfterLifePasses()
    {
        AfterLifeIdentifier[] none = [];
        AfterLifeIdentifier[] upgrade = [new() { Name = "Upgrade" }];

        // 50917654 is the id of the name "Default", as the identifier test pins it. An empty list
        // accepts that id, while a filled list accepts only what it names.
        Assert.True(none.CheckAfterLifeIdentifiers(50917654));
        Assert.False(none.CheckAfterLifeIdentifiers(AfterLifeIdentifierMap.Upgrade));
        Assert.True(upgrade.CheckAfterLifeIdentifiers(AfterLifeIdentifierMap.Upgrade));
        Assert.False(upgrade.CheckAfterLifeIdentifiers(50917654));
    }

    /// <summary>
    /// The origins are the bits 2 and 4. With 2 stored and 6 (2 + 4) requested, 4 is the new one
    /// and 2 is dropped; with 4 stored it is the reverse. 17 has neither bit and is stored whole.
    /// </summary>
    [Theory]
    [InlineData(2u, 6u, 4u)]
    [InlineData(4u, 6u, 2u)]
    [InlineData(0u, 17u, 17u)]
    public void OfTheTwoSpawnOriginsTheOneJustSwitchedOnStays(uint was, uint flags, uint stored)
    {
        var spawn = new EngineProjectileSpawnPositionData { SpawnConfigWas = (ProjectileSpawnConfigs)was };

        spawn.SetSpawnConfig((ProjectileSpawnConfigs)flags);

        // The result is also written to SpawnConfigWas, so that the next call can tell which bit
        // is new.
        Assert.Equal((stored, stored), ((uint)spawn.SpawnConfig, (uint)spawn.SpawnConfigWas));
    }

    [Fact]
    public void AFormattedStringIsATreeFromItsFirstNodeAndACounterNodeGivesTheCounterId()
    {
        var text = EngineFormattedString.Term("Cost_Term", new CounterUnlimitedBP { Name = "Cost" });

        var formatted = text.GetFormattedString();

        Assert.Equal(("Cost_Term", FormattedStringType.Localized), (formatted.Text, formatted.Type));
        var counter = Assert.Single(formatted.Parameters!);
        // The counter node carries the id of "Cost" as text and is a leaf, with null instead of an
        // empty parameter list.
        Assert.Equal(("31194134", FormattedStringType.Counter, null), (counter.Text, counter.Type, counter.Parameters));
    }

    [Fact]
    public void TiersAndTheirLevelsAreNumberedInOrderAndLabelledForAuthors()
    {
        // Labels run one behind the position: the first tier is "Default", the second "Tier 0" and
        // the third "Tier 1". Levels within a tier count from 1.
        var data = new EngineCharacterClassData { tiersData = [new(), new(), new() { equipData = [new(), new()] }] };

        data.UpdateLevelIds();
        data.tiersData[2].UpdateLevelIds();

        Assert.Equal(["Default", "Tier 0", "Tier 1"], data.tiersData.Select(tier => tier.GetName()));
        Assert.Equal([1, 2], data.tiersData[2].equipData.Select(level => level.level));
        Assert.Equal("Undefined", data.GetName());
    }
}
