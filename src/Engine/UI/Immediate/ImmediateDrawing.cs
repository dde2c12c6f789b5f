using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Drawing that its caller issues anew every frame, for tools: quads through a model-view matrix with a stack, and
/// labels, in screen pixels from the top left with y down. Everything asked for in a frame is drawn over the UI when
/// the frame is drawn, and forgotten at its end, when the matrix goes back to the identity.
/// </summary>
/// <remarks>
/// Both faces of a quad are drawn, unless <see cref="Culling"/> is on. Then, as in the world, faces that wind clockwise
/// on the screen look at the viewer and the others are not drawn; <see cref="InvertCulling"/> turns that round, for a
/// caller whose matrix mirrors its drawing.
/// </remarks>
public sealed class ImmediateDrawing : EngineModule
{
    public const float LabelFontSize = 16;

    private const int LabelOrder = short.MaxValue;

    private readonly Stack<Matrix4x4> saved = new();
    private readonly List<ImmediateQuad> quads = [];
    private readonly List<ImmediateLabel> labels = [];
    private readonly List<Label> shownLabels = [];
    private SceneObject? labelCanvas;

    /// <summary>The current host's drawing.</summary>
    public static ImmediateDrawing Current => EngineHost.Current.Module<ImmediateDrawing>();

    /// <summary>From the caller's units to screen pixels; points are rows, so the last matrix multiplied in acts first.</summary>
    public Matrix4x4 ModelView { get; set; } = Matrix4x4.Identity;

    /// <summary>The material of the quads that follow, as the last <see cref="SetPass"/> chose it.</summary>
    public Material? Pass { get; private set; }

    /// <summary>Whether quads that face away from the viewer are left out.</summary>
    public bool Culling { get; set; }

    public bool InvertCulling { get; set; }

    /// <summary>What this frame has asked for so far.</summary>
    public IReadOnlyList<ImmediateQuad> Quads => quads;

    public IReadOnlyList<ImmediateLabel> Labels => labels;

    public void PushMatrix() => saved.Push(ModelView);

    /// <summary>Goes back to the matrix last pushed; with none pushed, to the identity.</summary>
    public void PopMatrix() => ModelView = saved.TryPop(out var matrix) ? matrix : Matrix4x4.Identity;

    public void LoadIdentity() => ModelView = Matrix4x4.Identity;

    /// <summary>Multiplies the current matrix by <paramref name="matrix"/>, which then acts on a point before it.</summary>
    public void MultMatrix(Matrix4x4 matrix) => ModelView = matrix * ModelView;

    /// <summary>Draws the quads that follow with the material's pass; a material here has only pass 0.</summary>
    public void SetPass(Material material, int pass = 0)
    {
        if (pass != 0)
            Log.Warning($"A material has only pass 0, not {pass}; pass 0 is used.");
        Pass = material;
    }

    /// <summary>A quad whose corners are taken through the current matrix. Depth is not drawn.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var quad = new ImmediateQuad(ToScreen(a), ToScreen(b), ToScreen(c), ToScreen(d), color, Pass);
        if (!Culling || FacesViewer(quad) != InvertCulling)
            quads.Add(quad);
    }

    /// <summary>A white text in the area, whose position is in screen pixels; the matrix does not move it.</summary>
    public void Label(Rect area, string text) => labels.Add(new ImmediateLabel(area, text));

    /// <summary>Adds this frame's quads to the UI's, over everything else.</summary>
    internal void AddTo(DrawList list, Resolution screenSize)
    {
        var (screen, screenHeight) = (new PixelRect(0, 0, screenSize.Width, screenSize.Height), screenSize.Height);
        foreach (var quad in quads)
        {
            var color = PackedColor.From(quad.Color.WithAlpha(1) * Math.Clamp(quad.Color.A, 0, 1));
            UiVertex Corner(Vector2 point) => new(new(point.X, screenHeight - point.Y), default, color);
            list.AddQuad(
                new DrawCommand(DrawKind.Quads, null, quad.Material, screen),
                [Corner(quad.A), Corner(quad.B), Corner(quad.C), Corner(quad.D)]
            );
        }
    }

    protected internal override void OnAttach()
    {
        Host.On(FramePhase.Effects, ShowLabels);
        Host.On(FramePhase.EndOfFrame, Forget);
    }

    /// <summary>Labels are UI nodes, reused from frame to frame, so that they are laid out and found like any other text.</summary>
    private void ShowLabels()
    {
        if (labels.Count == 0 && shownLabels.Count == 0)
            return;

        for (var i = 0; i < labels.Count; i++)
        {
            var label = i < shownLabels.Count ? shownLabels[i] : AddLabel();
            var (area, text) = labels[i];
            label.Rect.AnchoredPosition = new Vector2(area.Min.X, -area.Min.Y);
            label.Rect.SizeDelta = area.Size;
            label.Text = text;
            label.SceneObject.SetActive(true);
        }
        for (var i = labels.Count; i < shownLabels.Count; i++)
            shownLabels[i].SceneObject.SetActive(false);
    }

    private Label AddLabel()
    {
        if (labelCanvas is null || labelCanvas.IsDestroyed)
        {
            shownLabels.Clear();
            labelCanvas = SceneObject.Create("ImmediateLabels");
            labelCanvas.Add(new Canvas { OverrideSorting = true, SortingOrder = LabelOrder });
            labelCanvas.KeepAcrossScenes();
        }

        var node = labelCanvas.AddChild($"Label{shownLabels.Count}");
        node.Add(
            new RectTransform
            {
                AnchorMin = Vector2.UnitY,
                AnchorMax = Vector2.UnitY,
                Pivot = Vector2.UnitY,
            }
        );
        var label = node.Add(
            new Label
            {
                FontSize = LabelFontSize,
                Wrap = true,
                Alignment = Align.TopLeft,
                Color = Color.White,
            }
        );
        shownLabels.Add(label);
        return label;
    }

    private void Forget()
    {
        quads.Clear();
        labels.Clear();
        saved.Clear();
        ModelView = Matrix4x4.Identity;
    }

    private Vector2 ToScreen(Vector3 point)
    {
        var placed = Vector3.Transform(point, ModelView);
        return new Vector2(placed.X, placed.Y);
    }

    /// <summary>Clockwise on the screen is, with y down, a positive area.</summary>
    private static bool FacesViewer(in ImmediateQuad quad)
    {
        ReadOnlySpan<Vector2> corners = [quad.A, quad.B, quad.C, quad.D];
        var twiceArea = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            twiceArea += from.X * to.Y - to.X * from.Y;
        }
        return twiceArea > 0;
    }
}
