namespace Components;

/// <summary>The renderers of a view whose shadows the quality switches.</summary>
public sealed class RealShadowsView : Behaviour
{
    public Renderer[] renderers = [];

    public void Enable() => Array.ForEach(renderers, static renderer => renderer.CastShadows = true);

    public void Disable() => Array.ForEach(renderers, static renderer => renderer.CastShadows = false);
}

/// <summary>The dark patch that stands in for a view's shadow.</summary>
public sealed class FakeShadowView : Behaviour
{
    public required SceneObject shadow;

    public void Enable() => SetState(true);

    public void Disable() => SetState(false);

    public void SetState(bool shown) => shadow.SetActive(shown);
}
