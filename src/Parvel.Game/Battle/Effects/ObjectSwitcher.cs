/*
 * Cycles through the models registered with Add: Restart shows the first, then Switch runs as an
 * endless routine. At each turn Depart takes the old model away in a routine of its own while
 * Switch brings the next one in, and both animate through Transition. Add only registers a model
 * and hides it, so Restart has to follow; enabling the object also restarts, and disabling it puts
 * the living models away.
 */
using System.Collections;

namespace Components;

/// <summary>Shows several models in turn: one shrinks away along an arc while the next grows in from the other side.</summary>
public sealed class ObjectSwitcher : Behaviour
{
    private const int OnShowAction = 10;
    private static readonly AnimatorId Action = "Action";

    public float switchInterval = 5;
    public float transitionDuration = 1;
    public float arcHeight = 2;
    public float moveDistance = 3;
    public Vector3 offset;
    public Curve animationCurveScale = Curve.EaseInOut(0, 0, 1, 1);
    public Curve animationCurvePosition = Curve.EaseInOut(0, 0, 1, 1);

    private readonly List<(SceneObject Model, Vector3 Scale)> viewObjects = [];
    private int currentActiveIndex;

    /// <summary>Carries the instance id of the model that has come on show.</summary>
    public Signal<int> ObjectChanged { get; } = new();

    public void Add(SceneObject model)
    {
        // The scale is recorded now because transitions and PutAway overwrite LocalScale.
        viewObjects.Add((model, model.LocalScale));
        model.SetActive(false);
    }

    public void Clear()
    {
        // A switching loop left running over no models would divide by their count, none.
        StopAllRoutines();
        viewObjects.Clear();
    }

    public void Restart()
    {
        if (!SceneObject.ActiveInHierarchy || viewObjects.Count == 0)
            return;

        // A restart in mid-cycle would otherwise leave the model on show, or one still shrinking away, beside the first.
        PutAway();
        currentActiveIndex = 0;
        Present(viewObjects[0].Model);
        ObjectChanged.Raise(viewObjects[0].Model.InstanceId);
        // A lone model would be its own successor, leaving and arriving at the same time.
        if (viewObjects.Count > 1)
            StartRoutine(Switch());
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => PutAway();

    private static void Present(SceneObject model)
    {
        model.SetActive(true);
        model.Get<Animator>()?.SetInt(Action, OnShowAction);
    }

    private void PutAway()
    {
        // This also ends a Depart in progress, which would otherwise go on moving its model.
        StopAllRoutines();
        foreach (var (model, _) in viewObjects.Where(entry => entry.Model.IsAlive()))
        {
            (model.LocalPosition, model.LocalScale) = (Vector3.Zero, Vector3.One);
            model.SetActive(false);
        }
    }

    private IEnumerator Switch()
    {
        while (true)
        {
            // With the defaults this rests for 5 - 2 * 1 = 3 seconds before the 1 second move.
            yield return Wait.Seconds(switchInterval - 2 * transitionDuration);
            StartRoutine(Depart(viewObjects[currentActiveIndex]));
            currentActiveIndex = (currentActiveIndex + 1) % viewObjects.Count;
            var (model, scale) = viewObjects[currentActiveIndex];
            Present(model);
            yield return Transition(model, (Vector3.Zero, scale), (moveDistance * Vector3.UnitX, offset));
            // Raised once the move is over, whereas Restart announces the first model at once.
            ObjectChanged.Raise(model.InstanceId);
        }
    }

    private IEnumerator Depart((SceneObject Model, Vector3 Scale) leaving)
    {
        var (model, scale) = leaving;
        yield return Transition(model, (scale, Vector3.Zero), (model.LocalPosition, -moveDistance * Vector3.UnitX));
        model.SetActive(false);
    }

    private IEnumerator Transition(SceneObject model, (Vector3 From, Vector3 To) scale, (Vector3 From, Vector3 To) way)
    {
        // The loop ends before share reaches 1, so the assignment after it sets the exact end
        // values. A duration of 0 goes straight there without dividing.
        for (var elapsed = 0f; elapsed < transitionDuration; elapsed += Time.Delta)
        {
            var share = elapsed / transitionDuration;
            var progress = animationCurvePosition.Evaluate(share);
            // A parabola, 0 at both ends and highest halfway: progress 0.5 gives 4 * 0.5 * 0.5 =
            // 1, the full arcHeight.
            var arc = arcHeight * 4 * progress * (1 - progress);
            var position = Vector3.Lerp(way.From, way.To, progress) + arc * Vector3.Up;
            model.LocalScale = Vector3.Lerp(scale.From, scale.To, animationCurveScale.Evaluate(share));
            model.LocalPosition = position with { Z = model.LocalPosition.Z };
            yield return null;
        }
        (model.LocalScale, model.LocalPosition) = (scale.To, way.To);
    }
}
