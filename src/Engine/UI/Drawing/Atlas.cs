using SkiaSharp;

namespace Engine.UI;

/// <summary>The pages that glyphs and sprites are rasterised into, on demand and at the size they are shown.</summary>
internal sealed class Atlas : EngineModule
{
    public const int LargestPicture = PageSize - 2 * AtlasPage.Gutter;
    private const int PageSize = 2048;
    private const int SmallestPageBudget = 2;
    private const int WhiteSize = 4;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite, int Width, int Height), TextureRegion> sprites = [];
    private readonly Dictionary<(Glyph, GlyphLook), GlyphImage> glyphs = [];
    private int pageBudget = SmallestPageBudget;
    private bool justCleared;
    private bool isStale;
    private TextureRegion? white;

    public static Atlas Current => EngineHost.Current.Module<Atlas>();

    /// <summary>Grows whenever the pages are emptied; a region taken under an older number is stale.</summary>
    public int Generation { get; private set; } = 1;

    /// <summary>A single opaque point, for plain rectangles.</summary>
    public TextureRegion White => white ??= AddWhite();

    private int PagesInUse => pages.FindLastIndex(page => !page.IsEmpty) + 1;

    public TextureRegion RegionOf(Sprite sprite, int width, int height) =>
        sprites.TryGetValue((sprite, width, height), out var region)
            ? region
            : sprites[(sprite, width, height)] = AddSprite(sprite, width, height);

    public GlyphImage ImageOf(Glyph glyph, GlyphLook look) =>
        glyphs.TryGetValue((glyph, look), out var image) ? image : glyphs[(glyph, look)] = glyph.PaintInto(this, look);

    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        foreach (var page in pages)
            if (page.TryAdd(width, height, paint, out var region))
                return region;

        pages.Add(new AtlasPage(PageSize));
        return pages[^1].TryAdd(width, height, paint, out var onNewPage)
            ? onNewPage
            : throw new ArgumentException($"A picture of {width}x{height} does not fit an atlas page.");
    }

    /// <summary>
    /// Starts afresh once sizes that are no longer shown (after a resize, say) have piled up, or when a scene has gone
    /// and left the pages spilt over more than one. What is left on screen is then rasterised again, onto one page
    /// where it fits: quads on different pages cannot share a draw call, and a screen whose text and pictures
    /// alternate between two pages costs a call for each change.
    /// </summary>
    public void BeginFrame()
    {
        // What one frame really needs must fit, or every frame would rasterise everything again.
        if (justCleared)
            pageBudget = Math.Max(SmallestPageBudget, PagesInUse + 1);

        justCleared = PagesInUse > pageBudget || (isStale && PagesInUse > 1);
        isStale = false;
        if (!justCleared)
            return;

        pages.ForEach(page => page.Clear());
        sprites.Clear();
        glyphs.Clear();
        white = null;
        Generation++;
    }

    protected internal override void OnAttach() => Host.Scenes.Unloaded.Add(_ => isStale = true);

    private TextureRegion AddSprite(Sprite sprite, int width, int height) =>
        Add(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                sprite.Paint(canvas);
            }
        );

    private TextureRegion AddWhite()
    {
        var region = Add(WhiteSize, WhiteSize, canvas => canvas.DrawColor(SKColors.White));
        var centre = (region.UvMin + region.UvMax) / 2;
        return region with { UvMin = centre, UvMax = centre };
    }
}
