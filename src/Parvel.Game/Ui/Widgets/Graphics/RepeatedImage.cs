namespace Components;

/// <summary>Draws one sprite several times, with equal gaps between the copies and to the edges.</summary>
public sealed class RepeatedImage : Graphic
{
    private const float SameSize = 9.9999994e-11f;

    private float cachedReferencePixelsPerUnit = Canvas.DefaultPixelsPerUnit;

    public Sprite? sprite
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A change whose squared length is below <see cref="SameSize"/> keeps the size and the mesh.</summary>
    public Vector2 spriteSize
    {
        get;
        set
        {
            if (Vector2.DistanceSquared(field, value) >= SameSize)
                Set(ref field, value);
        }
    }

    /// <summary>The copies across and up.</summary>
    public (int X, int Y) repeats
    {
        get;
        set => Set(ref field, value);
    } = (1, 1);

    public float pixelsPerUnit
    {
        get
        {
            if (GetInParents<Canvas>() is { } canvas)
                cachedReferencePixelsPerUnit = canvas.ReferencePixelsPerUnit;
            return (sprite?.PixelsPerUnit ?? Canvas.DefaultPixelsPerUnit) / cachedReferencePixelsPerUnit;
        }
    }

    /// <param name="axis">0 is across and 1 is up.</param>
    public void SetRepeats(int axis, int value) =>
        repeats = axis switch
        {
            0 => repeats with { X = value },
            1 => repeats with { Y = value },
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };

    public override void SetNativeSize()
    {
        if (sprite is null)
            return;

        spriteSize = sprite.Size / pixelsPerUnit;
        MarkDirty();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (sprite is null)
        {
            base.BuildMesh(mesh);
            return;
        }

        var area = PixelAdjustedRect;
        var gap = area.Size / new Vector2(repeats.X + 1, repeats.Y + 1);
        var picture = sprite.Rasterise(spriteSize * PixelScale);
        for (var x = 1; x <= repeats.X; x++)
        for (var y = 1; y <= repeats.Y; y++)
            mesh.Add(new Rect(area.Min + gap * new Vector2(x, y) - spriteSize / 2, spriteSize), picture, Color);
    }
}
