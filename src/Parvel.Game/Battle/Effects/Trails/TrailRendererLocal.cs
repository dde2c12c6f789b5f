namespace Components;

/// <summary>Draws a short line through the recent places of an object, in its parent's space, so that the line travels with the parent.</summary>
public sealed class TrailRendererLocal : Behaviour
{
    public required SceneObject objToFollow;
    public required LineRenderer myLine;

    /// <summary>How far the object must move before a point is added.</summary>
    public float distIncrement = 0.1f;
    public int maxPositions = 20;

    private Vector3 lastPosition;

    public IReadOnlyList<Vector3> Points => myLine.Points;

    protected override void OnStart()
    {
        myLine.LocalSpace = true;
        Reset();
    }

    protected override void OnLateUpdate()
    {
        var position = objToFollow.LocalPosition;
        if (Vector3.Distance(position, lastPosition) > distIncrement)
            AddPoint(position);
    }

    protected override void OnDisable() => myLine.Points.Clear();

    private void Reset()
    {
        myLine.Points.Clear();
        AddPoint(objToFollow.LocalPosition);
    }

    private void AddPoint(Vector3 point)
    {
        var points = myLine.Points;
        points.Add(point);
        if (points.Count > maxPositions)
            points.RemoveRange(0, points.Count - maxPositions);
        lastPosition = point;
    }
}
