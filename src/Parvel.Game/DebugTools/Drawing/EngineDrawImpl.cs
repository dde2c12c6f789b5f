namespace Components;

/// <summary>
/// Draws outlined shapes, pictures' frames and texts over the screen, for a tool that wants them without a scene.
/// Shapes are in units of <see cref="Scale"/> pixels from the screen's centre with y up; texts in pixels from the top
/// left. <see cref="Draw"/> lets the shapes through and <see cref="DrawUI"/> the screen-fixed frames and texts.
/// </summary>
public sealed class EngineDrawImpl
{
    public const float Scale = 5;

    private const float LabelSize = 200;
    private const float FrameThickness = 1;

    private static readonly Material Unlit = new(Shading.Unlit);

    private readonly Material material;
    private readonly float scale = Scale;
    private readonly Vector2 offset = Vector2.Zero;

    public EngineDrawImpl(Material? material = null) => this.material = material ?? Unlit;

    /// <summary>Lets <see cref="Circle"/>, <see cref="Rect"/>, <see cref="Sprite"/> and every outline through.</summary>
    public bool Draw { get; set; }

    /// <summary>Lets <see cref="SpriteGUI"/> and <see cref="Text"/> through; the first still needs <see cref="Draw"/> for its frame.</summary>
    public bool DrawUI { get; set; } = true;

    private static ImmediateDrawing GL => ImmediateDrawing.Current;

    public void Circle(CircleShapeHandle circle)
    {
        if (!Draw)
            return;
        var square = new Vector2(2 * circle.Radius);
        InOwnMatrix(() =>
        {
            FormModelView(circle.Position, 0, square, Vector2.Zero);
            GL.SetPass(material, 0);
            Outline(Vector2.Zero, square, circle.OutlineThickness, circle.OutlineColor);
        });
    }

    public void Rect(RectShapeHandle rect)
    {
        if (!Draw)
            return;
        InOwnMatrix(() =>
        {
            FormModelView(rect.Position, rect.Rotation, rect.Size, rect.Pivot);
            GL.SetPass(material, 0);
            Outline(Vector2.Zero, rect.Size, rect.OutlineThickness, rect.OutlineColor);
        });
    }

    public void Sprite(SpriteHandle sprite)
    {
        if (!Draw)
            return;
        InOwnMatrix(() =>
        {
            FormModelView(sprite.Position, sprite.Rotation, sprite.Size, sprite.Pivot);
            GL.SetPass(material, 0);
            Outline(Vector2.Zero, sprite.Size, FrameThickness, sprite.Color);
        });
    }

    /// <summary>The frame of a picture where it stands on the screen, in pixels, unturned.</summary>
    public void SpriteGUI(SpriteHandle sprite)
    {
        if (DrawUI)
            InOwnMatrix(() => Outline(sprite.Position, sprite.Size, FrameThickness, sprite.Color));
    }

    /// <remarks>Moves the matrix to the screen's centre for whatever is drawn after it, as the label itself is not moved.</remarks>
    public void Text(TextHandle text)
    {
        if (!DrawUI)
            return;
        GL.MultMatrix(Matrix4x4.CreateTranslation(Screen.Width / 2, Screen.Height / 2, 0));
        GL.Label(new Rect(text.Position.X, text.Position.Y, LabelSize, LabelSize), text.Text);
    }

    /// <summary>Makes the matrix take a shape's units to the screen: its pivot at its position, turned, y up.</summary>
    public void FormModelView(Vector2 position, float rotation, Vector2 size, Vector2 pivot)
    {
        GL.MultMatrix(Matrix4x4.CreateTranslation(offset.X, offset.Y * 0.5f, 0));
        GL.MultMatrix(Matrix4x4.CreateTranslation(Screen.Width / 2, Screen.Height / 2, 0));
        GL.MultMatrix(Matrix4x4.CreateScale(scale, -scale, 0));
        GL.MultMatrix(Matrix4x4.CreateTranslation(position.X, position.Y, 0));
        GL.MultMatrix(Matrix4x4.CreateRotationZ(rotation * Maths.DegToRad));
        GL.MultMatrix(Matrix4x4.CreateTranslation(-pivot.X * size.X, -pivot.Y * size.Y, 0));
        GL.SetPass(material, 0);
    }

    /// <summary>A filled rectangle from its corner. The y flip of the matrix turns its face away, so culling is turned round.</summary>
    public void DrawRect(Vector2 position, Vector2 size, Color color)
    {
        if (!Draw)
            return;
        var (x, y, w, h) = (position.X, position.Y, size.X, size.Y);
        var culling = GL.InvertCulling;
        GL.InvertCulling = true;
        GL.Quad(new(x + w, y, 0), new(x + w, y + h, 0), new(x, y + h, 0), new(x, y, 0), color);
        GL.InvertCulling = culling;
    }

    private void Outline(Vector2 origin, Vector2 size, float thickness, Color color)
    {
        var (ox, oy, w, h, t) = (origin.X, origin.Y, size.X, size.Y, thickness);
        DrawRect(new(ox, oy), new(w, t), color);
        DrawRect(new(ox, oy + h), new(w, t), color);
        DrawRect(new(ox, oy), new(t, h), color);
        DrawRect(new(ox + w, oy), new(t, h), color);
    }

    private static void InOwnMatrix(Action draw)
    {
        GL.PushMatrix();
        GL.LoadIdentity();
        try
        {
            draw();
        }
        finally
        {
            GL.PopMatrix();
        }
    }
}
