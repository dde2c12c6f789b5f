namespace Components;

/// <summary>Gives each fish of a shoal its own wiggle, so that they do not swim in step.</summary>
public sealed class RandomAnimationFish : Behaviour
{
    public static readonly MaterialProperty Frequency = "_Frequency";
    public static readonly MaterialProperty Speed = "_Speed";
    public static readonly MaterialProperty Distance = "_Distance";
    public static readonly MaterialProperty Amount = "_Amount";

    private Material? mat;

    protected override void OnStart()
    {
        mat = Get<Renderer>()?.Material;
        mat?.SetFloat(Frequency, Rng.Range(-350, -250))
            .SetFloat(Speed, Rng.Range(4.5f, 5.5f))
            .SetFloat(Distance, Rng.Range(0.09f, 0.13f))
            .SetFloat(Amount, Rng.Range(0.011f, 0.015f));
    }
}
