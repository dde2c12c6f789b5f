/*
 * Colours a disc from two stored values, a state and an alpha scale. Enter and SetAlphaScale each
 * store one and call Recolor, which works from both, so they may come in either order. Repeats are
 * dropped, which lets a caller set both every frame.
 */
namespace Components;

/// <summary>The disc that shows how far something attacks, and whether it is attacking.</summary>
public sealed class AttackRadiusStates : Behaviour
{
    private const float SmallestAlphaChange = 0.01f;

    public required Renderer meshRenderer;
    public Color sleeping;
    public Color active;
    public Color passive;

    /// <summary>Shown only in the active state.</summary>
    public SceneObject? activeObject;
    public List<RangeScale> toScale = [];

    private State currentState;
    private float alphaScale = 1;

    private enum State
    {
        Initial,
        Active,
        Passive,
        Sleeping,
    }

    public void SetActive() => Enter(State.Active);

    public void SetPassive() => Enter(State.Passive);

    public void SetSleeping() => Enter(State.Sleeping);

    public void SetRange(float range)
    {
        foreach (var part in toScale)
            part.Fit(range);
    }

    public void SetRenderQueue(int queue) => meshRenderer.Material.RenderQueue = queue;

    public void SetAlphaScale(float scale)
    {
        // Measured from the last scale applied, so a slow fade is not lost: from 1, 0.995 is
        // skipped but 0.98 is taken.
        if (Math.Abs(alphaScale - scale) < SmallestAlphaChange)
            return;

        alphaScale = scale;
        Recolor();
    }

    private void Enter(State state)
    {
        if (currentState == state)
            return;

        currentState = state;
        Recolor();
        activeObject?.SetActive(state == State.Active);
    }

    private void Recolor()
    {
        // The active colour's alpha serves all three entered states: 0.5 at a scale of 0.4 gives
        // 0.2. Before the first state the passive colour is used unscaled.
        var alpha = active.A * alphaScale;
        meshRenderer.Material.Color = currentState switch
        {
            State.Active => active.WithAlpha(alpha),
            State.Passive => passive.WithAlpha(alpha),
            State.Sleeping => sleeping.WithAlpha(alpha),
            _ => passive,
        };
    }
}
