using System.Numerics;

namespace Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on the nodes below it. Writes to parameters that the controller lacks are
/// ignored, so one system can drive many kinds of model. Disabling it resets its states and parameters.
/// </summary>
public sealed class Animator : AnimationDriver
{
    private readonly Dictionary<AnimatorId, double> values = [];
    private readonly List<AnimatorTransition> taken = [];

    [NotCopied]
    private LayerPlayback[]? layers;

    [NotCopied]
    private AnimatorController? bound;

    [NotCopied]
    private Skeleton? skeleton;

    [NotCopied]
    private SiftedBehaviours<IInverseKinematics> posers;

    /// <summary>Swapping in an override of the same machine keeps its states and parameters; any other starts afresh.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (!ReferenceEquals(field?.Layers, value?.Layers))
                Reset();
            field = value;
        }
    }

    public float Speed { get; set; } = 1;
    public IReadOnlyList<AnimatorParameter> Parameters => Controller?.Parameters ?? [];

    /// <summary>The bones that an <see cref="IInverseKinematics"/> behaviour may pose.</summary>
    public Skeleton Skeleton => skeleton ??= new Skeleton(Rig);

    private LayerPlayback[] Layers =>
        layers ??= [.. (Controller?.Layers ?? []).Select(layer => new LayerPlayback(this, layer))];

    public float GetFloat(AnimatorId id) => (float)Read(id);

    public int GetInt(AnimatorId id) => (int)Read(id);

    public bool GetBool(AnimatorId id) => Read(id) != 0;

    public void SetFloat(AnimatorId id, float value) => Write(id, value);

    public void SetInt(AnimatorId id, int value) => Write(id, value);

    public void SetBool(AnimatorId id, bool value) => Write(id, value ? 1 : 0);

    public void SetTrigger(AnimatorId id) => Write(id, 1);

    public void ResetTrigger(AnimatorId id) => Write(id, 0);

    /// <summary>The state that the layer is in, or is fading to.</summary>
    public string? StateName(int layer = 0) => layer < Layers.Length ? Layers[layer].Newest.State.Name : null;

    /// <summary>The first clip of the state being faded to. There is one right after the step that takes a transition.</summary>
    public AnimationClip? NextClip(int layer = 0) =>
        layer < Layers.Length && Layers[layer].IsFading ? Layers[layer].Newest.FirstClip(this) : null;

    /// <summary>Goes to the start of a state, whatever the transitions say.</summary>
    public void Play(AnimatorId state, float fade = 0)
    {
        foreach (var layer in Layers)
            if (layer.TryEnter(state, fade))
                return;
    }

    internal double Read(AnimatorId id) => values.TryGetValue(id, out var value) ? value : Find(id)?.Default ?? 0;

    protected override void OnDisable() => Reset();

    private protected override void Step(float seconds)
    {
        if (Controller is null)
            return;

        foreach (var layer in Layers)
            layer.Advance(seconds * Speed, PassedEvents);
        TakeTransitions();
        Pose(Controller);
        RunInverseKinematics();
    }

    // Triggers are cleared only at the end, so that every layer sees them.
    private void TakeTransitions()
    {
        foreach (var layer in Layers)
        {
            if (layer.FindOpenTransition() is not { } transition)
                continue;

            taken.Add(transition);
            layer.TryEnter(transition.To, transition.Fade);
        }

        foreach (var transition in taken)
        foreach (var (parameter, _) in transition.Conditions)
            if (parameter.Kind == AnimatorParameterKind.Trigger)
                ResetTrigger(parameter.Id);
        taken.Clear();
    }

    private void Pose(AnimatorController controller)
    {
        if (bound != controller)
            foreach (var clip in (bound = controller).Clips)
                Rig.Bind(clip);

        Span<Vector4> pose = stackalloc Vector4[Rig.ChannelCount];
        Rig.FillWithRest(pose);
        for (var i = Layers.Length - 1; i >= 0; i--)
            Layers[i].Sample(Rig, pose);
        Rig.Show(pose);
    }

    private void RunInverseKinematics()
    {
        foreach (var poser in SceneObject.Sift(ref posers))
            if (poser is Behaviour { Enabled: true })
                poser.OnInverseKinematics(Skeleton);
        skeleton?.ReachGoals();
    }

    private void Write(AnimatorId id, double value)
    {
        if (Find(id) is not null)
            values[id] = value;
    }

    private AnimatorParameter? Find(AnimatorId id)
    {
        var parameters = Parameters;
        for (var i = 0; i < parameters.Count; i++)
            if (parameters[i].Id == id)
                return parameters[i];
        return null;
    }

    private void Reset()
    {
        values.Clear();
        layers = null;
    }
}
