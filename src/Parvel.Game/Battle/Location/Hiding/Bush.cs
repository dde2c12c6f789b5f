namespace Components;

/// <summary>A bush that reports who walks in and out, rustles, and can be seen through.</summary>
public sealed class Bush(Renderer[] renderers, ParticleEmitter[] leafs) : Behaviour, ITriggerListener
{
    private const float SettledChange = 0.001f;

    public float hitLerpSpeed = 6;

    /// <summary>How far below zero an entry throws the rustle, which then lasts that much longer.</summary>
    public float hitLerpDurationMod = 3;

    private float currentHitColorLerp = 1;

    public event Action<Bush, Collider>? TriggerEnter;

    public event Action<Bush, Collider>? TriggerExit;

    /// <summary>The local player's allies inside.</summary>
    public HashSet<Guid> CharactersInBush { get; } = [];

    public void SetAlpha(float value) => Write(MaterialProperty.Alpha, value);

    public void OnTriggerEnter(Collider other)
    {
        TriggerEnter?.Invoke(this, other);
        currentHitColorLerp = -hitLerpDurationMod;
        foreach (var leaves in leafs)
            leaves.Play();
    }

    public void OnTriggerExit(Collider other) => TriggerExit?.Invoke(this, other);

    protected override void OnUpdate()
    {
        var change = (1 - currentHitColorLerp) * Maths.Clamp01(Time.Delta * hitLerpSpeed);
        currentHitColorLerp += change;
        if (change >= SettledChange)
            Write(MaterialProperty.Rustle, Maths.Clamp01(currentHitColorLerp));
    }

    private void Write(MaterialProperty property, float value)
    {
        foreach (var renderer in renderers)
            renderer.Material.SetFloat(property, value);
    }
}
