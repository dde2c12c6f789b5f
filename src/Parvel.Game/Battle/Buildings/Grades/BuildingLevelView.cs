namespace Components;

/// <summary>Shows the model of its building's level, for a building whose levels share one container.</summary>
public sealed class BuildingLevelView : Behaviour, IHaveActor
{
    /// <summary>From the first level, the building's step 0.</summary>
    public required SceneObject[] Models;

    /// <summary>Raised with the index of the model that has come to show.</summary>
    public readonly Signal<int> Shown = new();

    private int shown = -1;

    public EntityRef Actor { get; set; }

    protected override void OnUpdate()
    {
        if (!Actor.TryGetAmount(CountersMap.Step, out var step))
            return;

        var index = Math.Clamp((int)step, 0, Models.Length - 1);
        if (index == shown)
            return;

        shown = index;
        for (var i = 0; i < Models.Length; i++)
            Models[i].SetActive(i == index);
        Shown.Raise(index);
    }
}
