namespace Components;

/// <summary>A view behaviour that shows its entity's decay.</summary>
public interface IDecayOverTimeAction
{
    void StartDecay();

    void FinishDecay();
}

/// <summary>Shows an effect under its object while the entity decays.</summary>
public sealed class DecayOverTimeEffectComponent : Behaviour, IDecayOverTimeAction
{
    public SceneObject? effectPref;

    private SceneObject? currentEffect;

    /// <summary>
    /// A pooled view that comes back still showing its effect keeps that one rather than adding another, which no finish
    /// would ever take away again.
    /// </summary>
    public void StartDecay()
    {
        if (currentEffect.IsGone())
            currentEffect = effectPref?.Instantiate(SceneObject);
    }

    public void FinishDecay()
    {
        currentEffect.OrNull()?.Destroy();
        currentEffect = null;
    }
}
