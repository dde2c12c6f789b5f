namespace Components;

/// <summary>Lets a flowing material well up when its object appears, and drain away on request.</summary>
public sealed class AnimFlowMaterialMonoComponent : Behaviour
{
    private static readonly MaterialProperty DurationId = MaterialProperty.Flow;

    /// <summary>Seconds to well up.</summary>
    public float Duration = 0.3f;

    private float currentState;
    private Material? material;
    private Tween? flow;

    /// <summary>The share of the flow shown, from 0 (gone) to 1 (full).</summary>
    public float CurrentState => currentState;

    /// <summary>Drains the flow over <paramref name="duration"/> seconds.</summary>
    public void PlayDestroy(float duration) => FlowTo(0, duration);

    protected override void OnEnable()
    {
        material = Get<Renderer>()?.Material;
        FlowTo(1, Duration);
    }

    protected override void OnDisable() => flow?.Kill();

    private void FlowTo(float target, float seconds)
    {
        flow?.Kill();
        flow = Tween.Float(currentState, target, seconds, Write).BoundTo(SceneObject);
    }

    private void Write(float state)
    {
        currentState = state;
        material?.SetFloat(DurationId, state);
    }
}
