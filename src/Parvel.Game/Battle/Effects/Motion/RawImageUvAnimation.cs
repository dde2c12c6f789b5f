namespace Components;

/// <summary>
/// Scrolls a repeating texture across a raw image, over and over. The tiling follows the widget's size, so stripes keep
/// their width however wide the widget is drawn.
/// </summary>
public sealed class RawImageUvAnimation : Behaviour
{
    public required RawImage RawImage;

    /// <summary>How many screen pixels one texture pixel covers.</summary>
    public float SpriteScale = 1;
    public Curve Curve = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>Loops a second.</summary>
    public float speed = 1;
    public Rect from;
    public Rect to;

    private Rect currentValue;
    private RectTransform rectTransform = null!;
    private float time;
    private float counter;

    public Rect CurrentValue => currentValue;

    public Rect Evaluate(float time)
    {
        var share = Curve.Evaluate(time);
        return new Rect(
            float.Lerp(from.X, to.X, share),
            float.Lerp(from.Y, to.Y, share),
            float.Lerp(from.Width, to.Width, share),
            float.Lerp(from.Height, to.Height, share)
        );
    }

    protected override void OnStart() => rectTransform = Require<RectTransform>();

    protected override void OnUpdate()
    {
        time += Time.Delta * speed;
        counter = Maths.Clamp01(time);
        // The frame of the wrap is skipped, so that the last place is held for one frame rather than jumping twice.
        if (counter >= 1)
        {
            time = 0;
            return;
        }

        currentValue = Evaluate(counter);
        Apply();
    }

    private void Apply()
    {
        if (RawImage.Texture is not { } texture)
            return;

        var size = rectTransform.ScreenRect.Size;
        RawImage.UvRect = new Rect(
            currentValue.X,
            currentValue.Y,
            size.X / (SpriteScale * texture.Width),
            size.Y / (SpriteScale * texture.Height)
        );
    }
}
