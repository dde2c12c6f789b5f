/*
 * Checks that each listed reference holds the index and GUID expected for its container and
 * nothing more, and that a database map has a fixed MessagePack form. The theory takes its rows
 * from WellKnown, where a reference comes either from a named member or from the location table,
 * looked up by the index of the container's name. The other test compares raw bytes through Wire.
 */
using Data.Db;

namespace Parvel.Game.Tests;

/// <summary>The well-known references to containers, and the form in which the database maps are stored.</summary>
public sealed class ResolverMapTests
{
    public static TheoryData<string, EntityResolver, string> WellKnown =>
        new()
        {
            { "Player", EntityResolversMap.Player, "02bcf6b7-0000-0000-0000-000000000000" },
            { "Character", EntityResolversMap.Character, "03cfebd1-0000-0000-0000-000000000000" },
            { "GlobalSettings", EntityResolversMap.GlobalSettings, "05e8e2c0-0000-0000-0000-000000000000" },
            {
                "GlobalSettingsTutorial",
                EntityResolversMap.GlobalSettingsTutorial,
                "093ccf3e-0000-0000-0000-000000000000"
            },
            { "Observer", EntityResolversMap.Observer, "0396f1e0-0000-0000-0000-000000000000" },
            {
                "LevelSmallBone",
                LocationResolversMap.Resolvers[IndexGenerator.GetIndexForString("LevelSmallBone")],
                "05c0e28a-0000-0000-0000-000000000000"
            },
            {
                "LevelTutorial",
                LocationResolversMap.Resolvers[IndexGenerator.GetIndexForString("LevelTutorial")],
                "0597e24c-0000-0000-0000-000000000000"
            },
        };

    [Theory]
    [MemberData(nameof(WellKnown))]
    public void A_well_known_reference_names_its_container_and_nothing_else(
        string container,
        EntityResolver reference,
        string guid
    )
    {
        Assert.Equal(IndexGenerator.GetIndexForString(container), reference.Reference);
        Assert.Equal(Guid.Parse(guid), reference.Guid);
        Assert.Null(reference.Name);
        Assert.Null(reference.Components);
        Assert.Null(reference.Systems);
    }

    [Fact]
    public void A_map_is_stored_as_an_array_of_its_table_alone()
    {
        // 0x91 opens an array of one element and 0x80 is an empty map, so nothing but the table is
        // written.
        Assert.Equal([0x91, 0x80], Wire.Serialize(new BehaviourTreeResolversMap()));
        // 0xC0 is nil and gives no map, while 0x90, an array without the table, gives a map whose
        // Resolvers is empty rather than null.
        Assert.Null(Wire.Deserialize<BehaviourTreeResolversMap?>(new byte[] { 0xC0 }));
        Assert.Empty(Wire.Deserialize<BehaviourTreeResolversMap>(new byte[] { 0x90 })!.Resolvers);
        // Elements after the table are skipped.
        Assert.Empty(Wire.Deserialize<BehaviourTreeResolversMap>(new byte[] { 0x92, 0x80, 0x2A })!.Resolvers);
    }
}
