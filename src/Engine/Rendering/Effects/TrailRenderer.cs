using System.Numerics;

namespace Engine;

/// <summary>A strip through the places where its object has just been, starting at the object and tapering away.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Age)> history = [];

    /// <summary>How many seconds a point lasts.</summary>
    public float Duration { get; set; } = 0.3f;
    public float PointSpacing { get; set; } = 0.1f;
    public bool Emitting { get; set; } = true;

    protected override int PointCount => history.Count + (Emitting ? 1 : 0);

    public void Clear() => history.Clear();

    protected override Vector3 WorldPoint(int index) =>
        Emitting && index == 0 ? SceneObject.Position : history[PointCount - 1 - index].Position;

    protected override float Taper(float along) => 1 - along;

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < history.Count; i++)
            history[i] = (history[i].Position, history[i].Age + Time.Delta);
        while (history.Count > 0 && history[0].Age >= Duration)
            history.RemoveAt(0);

        var position = SceneObject.Position;
        if (Emitting && (history.Count == 0 || Vector3.Distance(history[^1].Position, position) >= PointSpacing))
            history.Add((position, 0));
    }

    // A pooled effect must not draw a streak from where it was last used.
    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
