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

    private Rect _currentValue;
    private RectTransform _rectTransform = null!;
    private float _time;
    private float _counter;

    public Rect CurrentValue => _currentValue;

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

    protected override void OnStart() => _rectTransform = Require<RectTransform>();

    protected override void OnUpdate()
    {
        _time += Time.Delta * speed;
        _counter = Maths.Clamp01(_time);
        // The frame of the wrap is skipped, so that the last place is held for one frame rather than jumping twice.
        if (_counter >= 1)
        {
            _time = 0;
            return;
        }

        _currentValue = Evaluate(_counter);
        Apply();
    }

    private void Apply()
    {
        if (RawImage.Texture is not { } texture)
            return;

        var size = _rectTransform.ScreenRect.Size;
        RawImage.UvRect = new Rect(
            _currentValue.X,
            _currentValue.Y,
            size.X / (SpriteScale * texture.Width),
            size.Y / (SpriteScale * texture.Height)
        );
    }
}
