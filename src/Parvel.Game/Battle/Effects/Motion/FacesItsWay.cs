namespace Components;

/// <summary>
/// Turns its object, nose first, along the way it has just moved, whatever moves it: a rocket follows its arc up and
/// down instead of flying sideways.
/// </summary>
public sealed class FacesItsWay : Behaviour
{
    /// <summary>A step shorter than this says nothing of the way, and leaves the turn as it is.</summary>
    private const float Still = 0.001f;

    private Vector3? last;

    protected override void OnEnable() => last = null;

    protected override void OnLateUpdate()
    {
        var position = SceneObject.Position;
        if (last is { } before && Vector3.Distance(before, position) > Still)
            SceneObject.Rotation = Quaternion.LookRotation(Vector3.Normalize(position - before));
        last = position;
    }
}
