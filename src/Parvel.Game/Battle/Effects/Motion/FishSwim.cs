namespace Components;

/// <summary>
/// Wags a fish's tail and sways its body by the four values of its material, which <see cref="RandomAnimationFish"/>
/// sets apart for each fish: "_Speed" is the beat, "_Amount" the tail's swing, "_Distance" the body's sway and
/// "_Frequency" where in its beat the fish starts.
/// </summary>
public sealed class FishSwim : Behaviour
{
    /// <summary>Degrees of tail swing for each unit of "_Amount".</summary>
    private const float SwingDegrees = 2000;

    public required SceneObject tail;
    public required SceneObject body;

    private Material? material;

    protected override void OnStart() => material = Get<Renderer>()?.Material;

    protected override void OnUpdate()
    {
        if (material is null)
            return;

        var beat =
            (float)Time.Elapsed * material.GetFloat(RandomAnimationFish.Speed)
            + material.GetFloat(RandomAnimationFish.Frequency);
        var (sin, cos) = MathF.SinCos(beat);
        tail.LocalEulerAngles = new Vector3(0, SwingDegrees * material.GetFloat(RandomAnimationFish.Amount) * sin, 0);
        body.LocalPosition = new Vector3(material.GetFloat(RandomAnimationFish.Distance) * cos, 0, 0);
    }
}
