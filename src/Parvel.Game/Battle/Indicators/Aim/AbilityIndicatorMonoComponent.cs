namespace Components;

/// <summary>The mark on the ground that shows where an aimed ability will go.</summary>
public sealed class AbilityIndicatorMonoComponent : Behaviour
{
    private const float Height = 0.2f;

    private static readonly Vector3 Parking = new(1000);

    /// <summary>It stays with the hero instead of sliding out to the aimed point.</summary>
    public bool isFixedPosition;

    /// <summary>An arc from the hero to the aimed point.</summary>
    public CurveLine? curve;
    public List<ColorInfo<Renderer>> toColorRenderers = [];
    public List<ColorInfo<LineRenderer>> toColorLines = [];
    public List<RangeScale> toScale = [];

    private float maxRange;

    /// <remarks>
    /// Unknown until the first test. The marks are made in their valid colours, which the abilities that test no path
    /// keep; counted as invalid from the start, a mark whose first test fails would keep them and show a cast that cannot
    /// be made as one that can.
    /// </remarks>
    private bool? validState;

    public bool ActiveSelf => SceneObject.IsAlive() && SceneObject.ActiveSelf;

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate()
    {
        if (!ActiveSelf)
            return;

        SceneObject.LocalPosition = Parking;
        SceneObject.SetActive(false);
    }

    public void UpdateRange(float range)
    {
        maxRange = range;
        foreach (var part in toScale)
            part.Fit(range);
    }

    public void SetRotation(Vector2 direction)
    {
        if (direction.Normalized != Vector2.Zero)
            SceneObject.Rotation = Quaternion.LookRotation(direction.OnGround());
    }

    /// <summary>Places it a share of the range ahead of the origin.</summary>
    public void SetRelativeDistance(Vector3 origin, float value) =>
        Place(origin, isFixedPosition ? origin : origin + SceneObject.Forward * maxRange * value);

    /// <summary>Places it at a point, or at the end of the range if that is nearer.</summary>
    public void SetRelativePosition(Vector3 origin, Vector3 position)
    {
        if (isFixedPosition || Vector3.Distance(origin, position) > maxRange)
            SetRelativeDistance(origin, 1);
        else
            Place(origin, position);
    }

    public void SetValidState(bool state)
    {
        if (validState == state)
            return;

        validState = state;
        foreach (var part in toColorRenderers)
            part.ToColor.Material.Color = part.For(state);

        foreach (var part in toColorLines)
            part.ToColor.StartColor = part.ToColor.EndColor = part.For(state);
    }

    private void Place(Vector3 origin, Vector3 position)
    {
        if (!ActiveSelf)
            return;

        SceneObject.Position = position.WithY(Height);
        if (curve is not null)
            (curve.startPoint, curve.endPoint) = (origin, SceneObject.Position);
    }

    /// <summary>A part's colours for an aim that can and that cannot be cast.</summary>
    public sealed record ColorInfo<T>(T ToColor, Color Valid, Color Invalid)
    {
        public Color For(bool isValid) => isValid ? Valid : Invalid;
    }
}
