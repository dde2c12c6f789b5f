using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>Shows text: either given outright, or a term that follows the current language.</summary>
public class Label : Graphic, ILayoutContent
{
    private const float ShrinkStep = 1;

    private string text = "";
    private string? term;

    [NotCopied]
    private TextBlock? block;

    [NotCopied]
    private Action onLanguageChanged = null!;

    [NotCopied]
    private (string Text, Font Font, FontStyles Styles, bool Rich) blockHolds;

    /// <summary>The text shown. Setting it lets go of the <see cref="Term"/>.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            term = null;
            SetShape(ref text, value ?? "");
        }
    }

    /// <summary>The term whose translation is shown; none shows nothing.</summary>
    public string? Term
    {
        get => term;
        set
        {
            term = value ?? "";
            Translate();
        }
    }

    /// <summary>Stands before the term's translation.</summary>
    public string TermPrefix
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = "";

    public Font Font
    {
        get;
        set => SetShape(ref field, value);
    } = Font.Regular;

    public float FontSize
    {
        get;
        set => SetShape(ref field, value);
    } = 16;

    /// <summary>The size that text may shrink to in order to fit; 0 keeps it at <see cref="FontSize"/>.</summary>
    public float MinFontSize
    {
        get;
        set => Set(ref field, value);
    }

    public FontStyles Styles
    {
        get;
        set => SetShape(ref field, value);
    }

    public Align Alignment
    {
        get;
        set => Set(ref field, value);
    } = Align.Left;

    /// <summary>Whether tags are obeyed. Switch it off for what players have written, or see <see cref="Markup.Escape"/>.</summary>
    public bool RichText
    {
        get;
        set => SetShape(ref field, value);
    } = true;

    public bool Wrap
    {
        get;
        set => SetShape(ref field, value);
    }

    public TextOverflow Overflow
    {
        get;
        set => Set(ref field, value);
    }

    public TextEffect Effect
    {
        get;
        set => Set(ref field, value);
    }

    public bool UseGradient
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Multiplies the colour of each letter while <see cref="UseGradient"/> is on.</summary>
    public CornerColors Gradient
    {
        get;
        set => Set(ref field, value);
    } = new(Color.White);

    /// <summary>The width of the text when nothing wraps.</summary>
    public float PreferredWidth => Block.NaturalWidth * FontSize;

    /// <summary>The height of the text at the node's present width.</summary>
    public float PreferredHeight => BrokenLines.Lines.Length * Font.LineHeight * FontSize;

    /// <summary>Whether some of the text finds no room in the rectangle, even at its smallest size.</summary>
    public bool Overflows => !Fits(FittedSize());

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => RichText ? Markup.Strip(Text) : Text;

    internal TextBlock BrokenLines => BreakLines(FontSize);

    private TextBlock Block
    {
        get
        {
            block ??= new TextBlock();
            if (Change(ref blockHolds, (text, Font, Styles, RichText)))
                block.SetText(text, Font, Styles, RichText);
            return block;
        }
    }

    /// <summary>Shows the term's translation afresh, as when the values of its parameters have changed.</summary>
    public void Translate()
    {
        // A template is translated when its copy comes to life.
        if (term is not null && SceneObject is { Scene: not null })
            SetShape(
                ref text,
                term is "" or Localizer.NoTerm ? "" : TermPrefix + Localization.Translate(term, SceneObject)
            );
    }

    Extent ILayoutContent.Measure(int axis)
    {
        if (axis == Axis.X)
            return new Extent(0, PreferredWidth);

        float height = PreferredHeight;
        return new Extent(height, height);
    }

    // Listened to from waking to the end, since adding and removing a listener copies the signal's listeners, and many
    // labels come and go in every screen. A hidden label is translated when it is shown again.
    protected override void OnWake()
    {
        onLanguageChanged = TranslateIfShown;
        Localization.LanguageChanged.Add(onLanguageChanged);
    }

    protected override void OnEnable() => Translate();

    protected override void OnDestroy() => Localization.LanguageChanged.Remove(onLanguageChanged);

    private void TranslateIfShown()
    {
        if (IsActiveAndEnabled)
            Translate();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        float size = FittedSize();
        new TextPainter(this, BreakLines(size), size, PixelScale, LinesThatFit(size)).Paint(mesh);
    }

    /// <summary>Stores a value that the shape of the text depends on, and so the room that it asks for.</summary>
    private void SetShape<T>(ref T slot, T value)
    {
        if (!Change(ref slot, value))
            return;

        MarkDirty();
        if (SceneObject is not null)
            RectTransform.RelayoutNearest(SceneObject, reshaped: false);
    }

    private float FittedSize()
    {
        float size = FontSize;
        while (MinFontSize > 0 && size > MinFontSize && (!Fits(size) || Block.SplitsWord))
            size = Math.Max(MinFontSize, size - ShrinkStep);
        return size;
    }

    private bool Fits(float size)
    {
        var lines = BreakLines(size);
        return lines.Width <= Rect.Size.X / size + TextBlock.Tolerance && lines.Lines.Length <= LinesThatFit(size);
    }

    // The gap above the first line and below the last holds no ink, so it need not fit.
    private int LinesThatFit(float size) =>
        Math.Max(1, (int)((Rect.Size.Y / size + Font.LineHeight - 1) / Font.LineHeight));

    private TextBlock BreakLines(float size)
    {
        var lines = Block;
        lines.BreakLines(Wrap && Rect.Size.X > 0 ? Rect.Size.X / size : float.PositiveInfinity);
        return lines;
    }
}
