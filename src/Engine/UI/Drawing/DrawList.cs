using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A frame of UI, back to front, in the form that a backend draws: premultiplied alpha, no face culling.</summary>
public sealed class DrawList
{
    public const int VerticesPerQuad = 4;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiModel> models = [];
    private readonly List<DrawCommand> commands = [];

    /// <summary>Quad n is vertices 4n to 4n+3 in order round its edge: triangles (0, 1, 2) and (0, 2, 3).</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiModel> Models => CollectionsMarshal.AsSpan(models);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    internal void Clear()
    {
        vertices.Clear();
        models.Clear();
        commands.Clear();
    }

    internal void AddQuad(in DrawCommand batch, ReadOnlySpan<UiVertex> corners)
    {
        Extend(batch, vertices.Count / VerticesPerQuad);
        vertices.AddRange(corners);
    }

    internal void AddModel(UiModel model, PixelRect clip)
    {
        Extend(new DrawCommand(DrawKind.Models, null, null, clip), models.Count);
        models.Add(model);
    }

    private void Extend(in DrawCommand batch, int index)
    {
        if (commands.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(commands)[^1];
            if (
                last.Texture == batch.Texture
                && last.Material == batch.Material
                && last.Clip == batch.Clip
                && last.Bounds == batch.Bounds
            )
            {
                last.Count++;
                return;
            }
        }

        commands.Add(batch with { First = index, Count = 1 });
    }
}
