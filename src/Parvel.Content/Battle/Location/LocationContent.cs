namespace Parvel.Content;

/// <summary>The battle's location, and the global systems that take a client into a battle.</summary>
public sealed class LocationContent : ContentModule
{
    protected override void Define()
    {
        var map = Maps.SmallBone;
        Location(map);
        IndexedPoints(map, [.. map.Bases.Select(home => home.FountainGate), .. map.Bridges]);
        Location(Maps.Tutorial);
        IndexedPoints(Maps.Tutorial, TutorialScript.Points);
        PreloadPart();

        Container("GameLogic")
            .System<LoadLocationSystem>()
            .System<LocationClientStartSystem>()
            .System<WaitAndCallbackSystem>()
            .System<DelayedActionsGlobalSystem>();
    }
}
