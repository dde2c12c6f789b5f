namespace Components;

/// <summary>Gives each copy of a prop its own tilt and heading, so that a field of them does not look stamped.</summary>
public sealed class RandomRotation : Behaviour
{
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    protected override void OnEnable()
    {
        var y = Rng.Range(minY, maxY);
        var x = Rng.Range(minX, maxX);
        SceneObject.LocalEulerAngles = new Vector3(x, y, SceneObject.LocalEulerAngles.Z);
    }
}
