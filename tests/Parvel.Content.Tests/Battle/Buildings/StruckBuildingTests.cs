/*
 * Checks which sounds a tower and a gate play when struck, built, opened or closed. Overhear
 * gathers the sound commands sent in the world, while ClipOf looks up the clip that a building has
 * for a trigger, so a test can tell that a sound was asked for and which one it would be.
 */
namespace Parvel.Content.Tests;

/// <summary>What a player hears as a building takes a blow.</summary>
public sealed class StruckBuildingTests : HeroFixture
{
    [Fact]
    public void A_struck_tower_thuds_and_a_struck_gate_rings_with_its_metal_alone()
    {
        SpawnLocal(Meadow);
        var tower = Raise("Building_Tower_Bottom_Faction1_Tier0", Meadow + new Vector3(6, 0, 0));
        var gate = Raise("Building_Gate_Top_Faction1", Meadow + new Vector3(-6, 0, 6));
        // Overhearing starts after both buildings are raised, so the sounds of their appearance
        // are not among those compared below.
        var sounds = Overhear<PlaySoundByIdCommand>();

        World.NetworkCommand(new SyncDamageCommand(tower.GUID, Guid.Empty, default, 0), FromServer);
        Host.Step();

        Assert.Equal([new PlaySoundByIdCommand(AudioTriggerIdentifierMap.Damage, tower)], sounds);
        Assert.Equal(BattleSoundsContent.BuildingStruck, ClipOf(tower, AudioTriggerIdentifierMap.Damage));
        Assert.Equal(BattleSoundsContent.GateStruck, ClipOf(gate, AudioTriggerIdentifierMap.OnGateMetalDamaged));
        // The gate has no clip for the common damage trigger, so a blow leaves only its metal
        // sound to be heard.
        Assert.Null(ClipOf(gate, AudioTriggerIdentifierMap.Damage));
    }

    [Fact]
    public void A_new_gate_sounds_built_like_any_building_and_keeps_its_own_sounds_for_opening()
    {
        SpawnLocal(Meadow);
        // Here overhearing starts before the gate is raised, because its OnInit sound is sent
        // while it appears.
        var sounds = Overhear<PlaySoundByIdCommand>();
        var gate = Raise("Building_Gate_Top_Faction1", Meadow + new Vector3(-6, 0, 6));
        Host.Step();

        Assert.Contains(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnInit, gate), sounds);
        Assert.Equal(BattleSoundsContent.Built, ClipOf(gate, AudioTriggerIdentifierMap.OnInit));
        Assert.Equal(AudioContent.Gate, ClipOf(gate, AudioTriggerIdentifierMap.OnGatesOpened));
        Assert.Equal(AudioContent.Gate, ClipOf(gate, AudioTriggerIdentifierMap.OnGatesClosed));
    }

    /// <summary>
    /// Gives the clip of the first sound only. Null means either that the trigger has no entry or
    /// that its first sound has no clip.
    /// </summary>
    private static string? ClipOf(EntityRef building, int trigger) =>
        building.GetSoundsCollectionComponent().TryGetSoundInfoByTrigger(trigger, out var sounds)
            ? sounds[0].Clip?.AssetGUID
            : null;
}
