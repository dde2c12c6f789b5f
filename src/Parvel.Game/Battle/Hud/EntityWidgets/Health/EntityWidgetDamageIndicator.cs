namespace Components;

/// <summary>One floating number of damage or healing.</summary>
public sealed class EntityWidgetDamageIndicator : EntityWidgetColor
{
    /// <summary>How tall a figure stands, in ems: a line's height less the room above and below it.</summary>
    private const float FigureHeight = 0.75f;

    /// <summary>
    /// Below this opacity a number has as good as gone. Half faded, its figures still read beside a new one as a copy.
    /// </summary>
    private const float SeenAlpha = 0.2f;

    private Vector3 defaultScale = Vector3.One;
    private Vector2 textAtRest;

    public required SceneObject root { get; init; }
    public required Label damageText { get; init; }
    public required ClipPlayer hp_animation { get; init; }

    /// <summary>How long the number stays out, in seconds.</summary>
    public float Duration => hp_animation.DefaultClip?.Length ?? 0;

    public void SetAmount(int amount) => damageText.Text = StaticNumberStringData.Of(amount);

    public void SetScale(float factor) => root.LocalScale = defaultScale * factor;

    /// <summary>
    /// The box round the figures at this age of the number's flight, were the number put at <paramref name="place"/>
    /// of its parent; empty once it has as good as faded. Read from its clip, so that a number can be held against
    /// where the others will be, and not only where they are.
    /// </summary>
    public Rect FiguresAt(float age, Vector2 place)
    {
        var (offset, scale, alpha) = FlightAt(age);
        if (alpha < SeenAlpha)
            return default;

        var grown = root.LocalScale.AsVector2();
        var centre = place + grown * (textAtRest + offset);
        var figures = new Vector2(damageText.PreferredWidth, damageText.FontSize * FigureHeight) * grown * scale;
        return new Rect(centre - figures / 2, figures);
    }

    protected override void OnWake()
    {
        defaultScale = root.LocalScale;
        textAtRest = damageText.SceneObject.LocalPosition.AsVector2();
    }

    protected override void OnEnable() => root.LocalPosition = Vector3.Zero;

    protected override void OnDisable()
    {
        hp_animation.Stop();
        root.LocalScale = defaultScale;
    }

    /// <summary>How far the clip has moved the figures, how much it has grown them and how much it has faded them.</summary>
    private (Vector2 Offset, float Scale, float Alpha) FlightAt(float age)
    {
        var (offset, scale, alpha) = (Vector2.Zero, 1f, 1f);
        if (hp_animation.DefaultClip is not { } clip)
            return (offset, scale, alpha);

        var share = clip.Length > 0 ? Math.Clamp(age / clip.Length, 0, 1) : 1;
        // By index: a hit reads the clip many times over, and an enumerator of the list would be made each time.
        for (var index = 0; index < clip.Tracks.Count; index++)
        {
            var track = clip.Tracks[index];
            if (track.Node != damageText.SceneObject.Name)
                continue;

            var value = track.Sample(share);
            if (track.Property == UiClipProperties.Offset)
                offset = value.AsVector2();
            else if (track.Property == ClipProperty.Scale)
                scale = value.X;
            else if (track.Property == UiClipProperties.Alpha)
                alpha = value.X;
        }
        return (offset, scale, alpha);
    }
}
