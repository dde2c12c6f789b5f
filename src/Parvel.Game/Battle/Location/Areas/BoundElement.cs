namespace Components;

/// <summary>A box or a circle that an entity takes up.</summary>
public struct BoundElement
{
    /// <summary>The centre as authored.</summary>
    [Field(0)]
    public Vector3Serialize Center;

    /// <summary>Half the size on each axis.</summary>
    [Field(1)]
    public Vector3Serialize Extents;

    /// <summary>The offset that places the bounds in the world.</summary>
    [Field(2)]
    public Vector3Serialize ServerPosition;

    [Field(3)]
    public bool IsCircle;

    /// <summary>Does not travel: bounds that were read are centred on <see cref="ServerPosition"/> until they are rotated.</summary>
    public Vector3Serialize CenterWithRotation;

    public Vector3Serialize Size
    {
        readonly get => Extents * 2;
        set => Extents = value / 2;
    }

    /// <summary>Half of the larger horizontal extent, so a quarter of the larger horizontal size.</summary>
    public readonly float Radius => Math.Max(Extents.X, Extents.Z) / 2;

    public readonly Vector3Serialize CenterInWorld => CenterWithRotation + ServerPosition;

    public Vector3Serialize Min
    {
        readonly get => CenterInWorld - Extents;
        set => SetMinMax(value, Max);
    }

    public Vector3Serialize Max
    {
        readonly get => CenterInWorld + Extents;
        set => SetMinMax(Min, value);
    }

    public static BoundElement Create(bool isCircle, Vector3Serialize center, Vector3Serialize size) =>
        new()
        {
            IsCircle = isCircle,
            Center = center,
            CenterWithRotation = center,
            Size = size,
        };

    /// <summary>Sets the authored centre and the extents; the rotated centre follows at the next <see cref="SetRotation"/>.</summary>
    public void SetMinMax(Vector3Serialize min, Vector3Serialize max)
    {
        Extents = (max - min) / 2;
        Center = min + Extents;
    }

    public void SetRotation(Quaternion rotation) => CenterWithRotation = rotation * Center.AsVector;

    public void Encapsulate(Vector3Serialize point) =>
        SetMinMax(Vector3Serialize.Min(Min, point), Vector3Serialize.Max(Max, point));

    public void Encapsulate(BoundElement other)
    {
        Encapsulate(other.Center - other.Extents);
        Encapsulate(other.Center + other.Extents);
    }
}
