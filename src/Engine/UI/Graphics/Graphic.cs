using System.Numerics;

namespace Engine.UI;

/// <summary>Something drawn in a node's rectangle; a node shows one. By itself, a plain rectangle in its colour.</summary>
public abstract class Graphic : UiBehaviour
{
    [NotCopied]
    private UiMesh? mesh;

    [NotCopied]
    private (Rect Area, float Scale, int AtlasGeneration) builtFor;

    public Color Color
    {
        get;
        set => Set(ref field, value);
    } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the colour when drawn. Controls use it to show their state without disturbing the colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A special way of shading, such as grayscale.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer hits this graphic.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>The quads that draw the graphic as it is now.</summary>
    public UiMesh Mesh => MeshAt(CanvasScale);

    /// <summary>Screen pixels to a unit, for the mesh being built.</summary>
    protected float PixelScale => builtFor.Scale;

    /// <summary>The rectangle with its size rounded to whole pixels, for the mesh being built.</summary>
    protected Rect PixelAdjustedRect
    {
        get
        {
            var area = builtFor.Area;
            var size = ToPixels(area.Size);
            return new Rect(new Vector2(area.Min.X, area.Max.Y - size.Y), size);
        }
    }

    /// <summary>Has the mesh built again before it is next drawn. A change of size or scale does so by itself.</summary>
    public virtual void MarkDirty() => builtFor.AtlasGeneration = 0;

    /// <summary>Gives the node the size that the graphic was made for, if it has one.</summary>
    public virtual void SetNativeSize() { }

    internal UiMesh MeshAt(float scale)
    {
        var wanted = (Rect.Rect, scale, Atlas.Current.Generation);
        if (mesh is not null && builtFor == wanted)
            return mesh;

        builtFor = wanted;
        mesh ??= new UiMesh();
        mesh.Clear();
        BuildMesh(mesh);
        return mesh;
    }

    protected virtual void BuildMesh(UiMesh mesh) => mesh.Add(PixelAdjustedRect, Color);

    /// <summary>Rounds lengths in units to whole screen pixels.</summary>
    protected Vector2 ToPixels(Vector2 units) => Vector2.Round(units * PixelScale) / PixelScale;

    /// <summary>Stores a value that the mesh depends on.</summary>
    protected void Set<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            MarkDirty();
    }
}
