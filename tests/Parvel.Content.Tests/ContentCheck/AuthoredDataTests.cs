/*
 * Builds entities from the real content catalogue and checks that the authored data arrived in
 * their components. Each case names a container, the side of the world to build it on and a
 * keyword, which Holds turns into a check on the entity's components. A separate test builds the
 * tutorial's entity twice and checks that the two have scenarios of their own over equal
 * strategies. The host with its catalogue serves the whole test, while each test opens and closes
 * its own world on it.
 */
namespace Parvel.Content.Tests;

/// <summary>
/// An entity gets of its container's authored data what each component's <c>Clone</c> copies and what its blueprint
/// fills in. Here are the entities whose systems would find nothing without it: no sound, no storm, no bots.
/// </summary>
public sealed class AuthoredDataTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped(GameContent.Catalogue);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The third value is both the keyword that Holds switches on and the wording of the failure
    /// message, so a new case needs an arm there too. The projectile and the catapult flight appear
    /// once for each side, because the data has to reach the client's entity as well as the
    /// server's.
    /// </summary>
    public static TheoryData<string, WorldSides, string> Cases =>
        new()
        {
            { "GameLogic", WorldSides.Client, "audio" },
            { "Configs", WorldSides.Client, "clan icons" },
            { "MainMenuCameras", WorldSides.Client, "camera presets" },
            { "Screen_ClanInfoWindowUIIdentifier", WorldSides.Client, "clan info terms" },
            { "Screen_ClanScreenUIIdentifier", WorldSides.Client, "clan news" },
            { RoomContent.Services, WorldSides.Server, "team bots" },
            { "BuildingPlace_Faction0_Map_Tower", WorldSides.Server, "preset building" },
            { "BuildingRandomOrCentralZone_1_10sec", WorldSides.Server, "storm timing" },
            { "Projectile_Base_Homing", WorldSides.Client, "flight height" },
            { "Projectile_Base_Homing", WorldSides.Server, "flight height" },
            { "CatapultFlight", WorldSides.Client, "turned seats" },
            { "CatapultFlight", WorldSides.Server, "turned seats" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_entity_gets_the_data_that_its_systems_read(string container, WorldSides side, string what)
    {
        // Declared with using, so the world closes at the end of the test, before Dispose releases
        // the host it was built on.
        using var hosted = new HostedWorld(host, "check", side);
        var entity = host.Catalogue.Get<EntityContainer>(container).GetEntityModel(hosted.World);

        Assert.True(Holds(entity, what), $"{container} has no {what}");
        entity.QovaDestroy();
    }

    [Fact]
    public void Two_entities_run_the_tutorial_apart_over_the_same_graphs()
    {
        // The local server's rooms run side by side: one scenario for both would have each run take the other's holders.
        using var hosted = new HostedWorld(host, "check", WorldSides.Server);
        var container = host.Catalogue.Get<EntityContainer>("GameLogic");
        var (first, second) = (
            container.GetEntityModel(hosted.World).GetTutorialConfigComponent().Scenario,
            container.GetEntityModel(hosted.World).GetTutorialConfigComponent().Scenario
        );

        Assert.NotSame(first, second);
        // Without this check two empty scenarios would pass, since the comparisons that follow
        // hold for empty lists.
        Assert.NotEmpty(first.Phases);
        // Equal names in equal order also mean equal length, which Zip below relies on: it stops
        // at the end of the shorter list and would pass over extra phases.
        Assert.Equal(first.Phases.Select(phase => phase.Name), second.Phases.Select(phase => phase.Name));
        Assert.All(
            first.Phases.Zip(second.Phases),
            pair =>
            {
                // The groups must be separate objects, as they belong to one run, while the
                // strategies inside them must be equal and in the same order.
                Assert.NotSame(pair.First.StrategyGroup, pair.Second.StrategyGroup);
                Assert.Equal(
                    pair.First.StrategyGroup.Strategies.Select(each => each.Strategy),
                    pair.Second.StrategyGroup.Strategies.Select(each => each.Strategy)
                );
            }
        );
    }

    /// <summary>
    /// Looks for values that show the data was filled in, such as an id other than 0, a list with
    /// entries or a term other than "no_txt". The property patterns also fail on null, so an empty
    /// buildingGuid and a null one both count as missing. For the team bots, both sides must carry
    /// the id of the Captain tree, and that id must not be 0. An unknown keyword throws, so a
    /// misspelt case fails instead of passing unchecked.
    /// </summary>
    private static bool Holds(EntityRef entity, string what) =>
        what switch
        {
            "audio" => entity
                .GetAudioMixerHolderComponent()
                .TryGetMixerById(AudioMixerIdentifierMap.DefaultMixer, out _)
                && !entity.GetAudioSourcePrefabComponent().Reference.IsEmpty
                && entity
                    .GetAudioPresetsGlobalComponent()
                    .TryGetPresetInfoById(AudioPresetIdentifierMap.DefaultAudioPreset, out _),
            "clan icons" => entity.GetAvailableClanIconsHolderComponent().Icons.Count > 0,
            "camera presets" => entity
                .GetCameraPresetComponent()
                .GetCameraPresetData(CameraPresetIdentifierMap.CameraPreset_Menu)
                is not null,
            "clan info terms" => entity.GetClanInfoComponent().ErrorMembersMaxLocalizeTerm != "no_txt",
            "clan news" => entity.GetMyClanNewsComponent().GetNewsConfig(MyClanNewsComponent.NewsType.UserAdded)
                is not null,
            "team bots" => entity.GetTeamAIHolderComponent()
                is { TeamBotToLeftFactionID: var left and not 0, TeamBotToRightFactionID: var right }
                && left == TreeKit.IdOf(BotsContent.Captain)
                && right == left,
            "preset building" => entity.GetBuildingConstructionPresetComponent()
                is { containerIndex: not 0, buildingID: not 0, buildingGuid.Length: > 0 },
            "storm timing" => entity.GetEndGamePatternTimingComponent()
                is { Cooldown: 10, CooldownBetweenLightning: > 0 },
            "flight height" => entity.GetHomingTargetComponent().OffsetY > 0,
            "turned seats" => entity.GetAttachedEntitiesRotationComponent().attachedEntityIdentifierTypes
                is [AbilityTypeIdentifierMap.CatapultUseAmmoSpot],
            _ => throw new ArgumentOutOfRangeException(nameof(what), what, null),
        };
}
