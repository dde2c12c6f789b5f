namespace Components;

/// <summary>Bobs an object up and down with every other such object, and sways each one on its own beat.</summary>
public sealed class LevitatingObject3D : Behaviour
{
    public float levitationHeight = 1;
    public float levitationSpeed = 1;
    public float rotationSpeed = 1;

    /// <summary>Degrees either way.</summary>
    public float rotationAmplitude = 15;
    public bool isRotate = true;

    private Vector3 initialPosition;
    private float time;
    private int sign;

    protected override void OnStart()
    {
        initialPosition = SceneObject.LocalPosition;
        time = Rng.Range(0f, 10f);
        sign = Rng.Chance(0.5f) ? 1 : -1;
    }

    protected override void OnUpdate()
    {
        time += Time.Delta;
        var bob = levitationHeight * MathF.Sin((float)Time.Elapsed * levitationSpeed);
        SceneObject.LocalPosition = initialPosition + new Vector3(0, bob, 0);
        if (isRotate)
            SceneObject.LocalEulerAngles = new Vector3(
                0,
                rotationAmplitude * MathF.Sin(time * rotationSpeed) * sign,
                0
            );
    }
}
