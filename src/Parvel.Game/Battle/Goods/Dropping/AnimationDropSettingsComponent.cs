/*
 * Holds the settings for throwing the view of dropped goods, with defaults that apply where
 * nothing else is set. Clone copies them one by one, so a new field must be added there too, or
 * copies will keep its default.
 */
namespace Components;

/// <summary>How the view of dropped goods is thrown.</summary>
public sealed class AnimationDropSettingsComponent : BaseComponent, IClientSide
{
    public CounterBP? counter;
    public bool UseCounterFromCommand;
    public float DistanceThrow = 2.3f;
    public float SpawnHeight;
    public float spawnRandomRadius;
    public bool spawnLookOnCharacter;
    public bool spawnInRandomPosition = true;
    public bool IsTweenAnimation = true;
    public bool TranslateToRandomPosition = true;

    /// <summary>
    /// 0 stands for no counter chosen.
    /// </summary>
    public int DropCounterID => counter?.Id ?? 0;

    /// <summary>
    /// The counter is copied as a reference, so source and copy share one CounterBP.
    /// </summary>
    public override void Clone(IComponent from)
    {
        var source = (AnimationDropSettingsComponent)from;
        (counter, UseCounterFromCommand) = (source.counter, source.UseCounterFromCommand);
        (DistanceThrow, SpawnHeight) = (source.DistanceThrow, source.SpawnHeight);
        (spawnRandomRadius, spawnInRandomPosition) = (source.spawnRandomRadius, source.spawnInRandomPosition);
        (spawnLookOnCharacter, IsTweenAnimation) = (source.spawnLookOnCharacter, source.IsTweenAnimation);
        TranslateToRandomPosition = source.TranslateToRandomPosition;
    }
}
