/*
 * Turns a sprite, or a plain colour, into the quads of one UI element. BuildMesh picks the sprite
 * and hands it to one of three routes: repeated tiles, a three-by-three grid of slices, or one
 * whole picture. The whole and sliced routes share the fill rules, where a straight fill crops
 * quads to FilledPart and a turning fill goes through RadialFill. Sizes in sprite pixels are
 * divided by PixelsPerUnit to give canvas units, and pictures are rasterised at a size multiplied
 * by PixelScale.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Shows a sprite: whole, sliced, tiled or partly filled. Without one it shows nothing, unless it is solid.</summary>
public class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while set. Controls use it to show their state.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Draws a plain rectangle while there is no sprite.</summary>
    public bool Solid
    {
        get;
        set => Set(ref field, value);
    }

    public ImageType Type
    {
        get;
        set => Set(ref field, value);
    }

    public bool PreserveAspect
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool FillCenter
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>
    /// NaN becomes 0 here because Math.Clamp would let it through, and it would then reach the
    /// mesh's corners.
    /// </summary>
    public float FillAmount
    {
        get;
        set => Set(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Sprite pixels to a canvas unit.</summary>
    public float PixelsPerUnit =>
        (Sprite?.PixelsPerUnit ?? Canvas.DefaultPixelsPerUnit)
        / (GetInParents<Canvas>()?.ReferencePixelsPerUnit ?? Canvas.DefaultPixelsPerUnit);

    private bool IsPartlyFilled => Type == ImageType.Filled && FillAmount < 1;
    /// <summary>
    /// Relies on the enum's order: the two turning directions must stay last in FillDirection.
    /// </summary>
    private bool IsRadial => IsPartlyFilled && FillDirection >= FillDirection.Clockwise;

    public override void SetNativeSize()
    {
        if (Sprite is null)
            return;

        // With both anchors at one point, SizeDelta is the whole size and not a difference from
        // the parent's.
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Sprite.Size / PixelsPerUnit;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var sprite = OverrideSprite ?? Sprite;
        var area = PixelAdjustedRect;
        if (area.Size.X <= 0 || area.Size.Y <= 0 || (sprite is null && !Solid))
            return;

        // The order of cases matters. Tiling is tested first, so a ShapeSprite can be tiled;
        // otherwise it is sliced even when the type is Simple. A filled sprite with a border is
        // sliced too, and the fill is applied to each slice.
        if (sprite is null)
            AddPicture(mesh, area, Atlas.Current.White);
        else if (Type == ImageType.Tiled)
            AddTiles(mesh, area, sprite);
        else if (sprite is ShapeSprite || (Type != ImageType.Simple && sprite.Border != default))
            AddSlices(mesh, area, sprite);
        else
            AddWhole(mesh, PreserveAspect ? Fitted(area, sprite.Size) : area, sprite);
    }

    private void AddWhole(UiMesh mesh, Rect area, Sprite sprite) =>
        AddPicture(mesh, area, sprite.Rasterise(area.Size * PixelScale));

    private void AddPicture(UiMesh mesh, Rect area, TextureRegion picture)
    {
        if (IsRadial)
            RadialFill.Add(mesh, area, area, picture, Color, SignedTurn);
        else
            mesh.AddCropped(area, FilledPart(area), picture, Color);
    }

    private float SignedTurn => FillDirection == FillDirection.Clockwise ? FillAmount : -FillAmount;

    private void AddTiles(UiMesh mesh, Rect area, Sprite sprite)
    {
        // A tile is at least one unit each way, since a step of zero would keep the loops below
        // from ending.
        var tile = Vector2.Max(ToPixels(sprite.Size / PixelsPerUnit), Vector2.One);
        var picture = sprite.Rasterise(tile * PixelScale);
        // Tiles start at the area's minimum corner and the last ones are cropped: 250 units with
        // tiles of 100 give two whole and a half.
        for (float y = area.Min.Y; y < area.Max.Y; y += tile.Y)
        for (float x = area.Min.X; x < area.Max.X; x += tile.X)
            mesh.AddCropped(new Rect(new Vector2(x, y), tile), area, picture, Color);
    }

    private void AddSlices(UiMesh mesh, Rect area, Sprite sprite)
    {
        float units = 1 / PixelsPerUnit;
        // Rasterised at the sprite's natural size, not the area's, because the slices are
        // stretched afterwards.
        var picture = sprite.Rasterise(sprite.Size * units * PixelScale);
        // The overhang is drawn outside the element's own rectangle, so the outer edges are moved
        // out by it.
        var outer = Engine.Rect.FromMinMax(
            area.Min - ToPixels(sprite.Overhang.BottomLeft * units),
            area.Max + ToPixels(sprite.Overhang.TopRight * units)
        );

        // Borders too large for the rectangle shrink together, so that a pill stays a pill at any size.
        var fit = area.Size / Vector2.Max((sprite.Border.Total - sprite.Overhang.Total) * units, Vector2.One);
        // Borders of 20 on both sides in a width of 30 give a fit of 0.75, so each becomes 15. The
        // cap of 1 keeps borders from growing in a large area.
        float shrink = units * Math.Min(1, Math.Min(fit.X, fit.Y));
        var innerMin = area.Min + ToPixels((sprite.Border.BottomLeft - sprite.Overhang.BottomLeft) * shrink);
        // Keeps the middle from getting a negative size when the borders meet.
        var innerMax = Vector2.Max(
            innerMin,
            area.Max - ToPixels((sprite.Border.TopRight - sprite.Overhang.TopRight) * shrink)
        );

        ReadOnlySpan<Vector2> edges = [outer.Min, innerMin, innerMax, outer.Max];
        // Where the same four edges lie in the picture: a border of 8 on each side of a 32 pixel
        // sprite cuts it at 0, 0.25, 0.75 and 1.
        ReadOnlySpan<Vector2> shares =
        [
            Vector2.Zero,
            sprite.Border.BottomLeft / sprite.Size,
            Vector2.One - sprite.Border.TopRight / sprite.Size,
            Vector2.One,
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            if (!FillCenter && row == 1 && column == 1)
                continue;

            var slice = Engine.Rect.FromMinMax(
                new(edges[column].X, edges[row].Y),
                new(edges[column + 1].X, edges[row + 1].Y)
            );
            var part = picture.Part(new(shares[column].X, shares[row].Y), new(shares[column + 1].X, shares[row + 1].Y));
            // Every slice is cut against the same dial or the same filled part, so the fill runs
            // unbroken across the seams.
            if (IsRadial)
                RadialFill.Add(mesh, area, slice, part, Color, SignedTurn);
            else
                mesh.AddCropped(slice, FilledPart(outer), part, Color);
        }
    }

    /// <summary>
    /// The smaller ratio wins, so nothing sticks out: a 50 by 50 sprite in 200 by 100 becomes 100
    /// by 100, starting 50 in from the left.
    /// </summary>
    private Rect Fitted(Rect area, Vector2 natural)
    {
        var ratio = area.Size / natural;
        var size = ToPixels(natural * Math.Min(ratio.X, ratio.Y));
        return new Rect(area.Min + ToPixels((area.Size - size) / 2), size);
    }

    private Rect FilledPart(Rect area)
    {
        // The length left empty: filling 200 units to 0.25 rightward removes 150 from the right
        // edge. It is zero unless partly filled, so the area then comes back whole whatever the
        // direction.
        var empty = IsPartlyFilled ? area.Size * (1 - FillAmount) : Vector2.Zero;
        return FillDirection switch
        {
            FillDirection.Right => Engine.Rect.FromMinMax(area.Min, area.Max - empty * Vector2.UnitX),
            FillDirection.Left => Engine.Rect.FromMinMax(area.Min + empty * Vector2.UnitX, area.Max),
            FillDirection.Up => Engine.Rect.FromMinMax(area.Min, area.Max - empty * Vector2.UnitY),
            _ => Engine.Rect.FromMinMax(area.Min + empty * Vector2.UnitY, area.Max),
        };
    }
}
