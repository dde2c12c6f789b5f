namespace Components;

/// <summary>Draws the arc between two points of the world.</summary>
public sealed class CurveLine : Behaviour
{
    public Vector3 startPoint;
    public Vector3 endPoint;

    /// <summary>From the middle of the ends, on the ground, to the point that bends the arc.</summary>
    public Vector3 offset;
    public int countSegments = 10;
    public required LineRenderer lineRenderer;

    private Vector3 drawnStart;
    private Vector3 drawnEnd;

    public void ClearTrajectory() => lineRenderer.Points.Clear();

    protected override void OnUpdate()
    {
        if (startPoint.IsNear(drawnStart) && endPoint.IsNear(drawnEnd))
            return;

        var control = ((startPoint + endPoint) / 2).WithY(0) + offset;
        ClearTrajectory();
        lineRenderer.Points.Add(startPoint);
        for (var i = 0; i <= countSegments; i++)
        {
            // An arc of no segments would divide 0 by 0 and put a point that is not a number in the line.
            var t = (float)i / Math.Max(1, countSegments);
            lineRenderer.Points.Add(Bezier.GetPoint(startPoint, control, endPoint, t));
        }

        (drawnStart, drawnEnd) = (startPoint, endPoint);
    }
}
