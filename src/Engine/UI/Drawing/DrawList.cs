using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A frame of UI, back to front, in the form that a backend draws: premultiplied alpha, no face culling.</summary>
public sealed class DrawList
{
    public const int VerticesPerQuad = 4;

    private readonly List<UiVertex> vertices = [];
    private readonly List<object> models = [];
    private readonly List<DrawCommand> commands = [];

    /// <summary>Quad n is vertices 4n to 4n+3 in order round its edge: triangles (0, 1, 2) and (0, 2, 3).</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The renderers that stand under UI nodes.</summary>
    public ReadOnlySpan<object> Models => CollectionsMarshal.AsSpan(models);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public void Clear()
    {
        vertices.Clear();
        models.Clear();
        commands.Clear();
    }

    public void AddQuad(UiTexture texture, PixelRect clip, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d)
    {
        Extend(DrawKind.Quads, texture, clip, vertices.Count / VerticesPerQuad);
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }

    public void AddModel(object renderer, PixelRect clip)
    {
        Extend(DrawKind.Models, null, clip, models.Count);
        models.Add(renderer);
    }

    private void Extend(DrawKind kind, UiTexture? texture, PixelRect clip, int index)
    {
        if (commands.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(commands)[^1];
            if (last.Kind == kind && last.Texture == texture && last.Clip == clip)
            {
                last.Count++;
                return;
            }
        }

        commands.Add(new DrawCommand(kind, texture, clip, index, 1));
    }
}
