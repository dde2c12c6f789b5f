namespace Components;

/// <summary>Shows a copy of a mark for a while, when a clip calls for it: the cut that a blow leaves.</summary>
public sealed class SpawnMask : Behaviour
{
    /// <summary>Copied where it stands in the world. Keep it under a hidden object of the view, itself active.</summary>
    public required SceneObject mask;

    /// <summary>Seconds that a copy stays.</summary>
    public float time;

    public void PlayCutMask() => mask.Instantiate(mask.Position, mask.Rotation).Destroy(time);
}
