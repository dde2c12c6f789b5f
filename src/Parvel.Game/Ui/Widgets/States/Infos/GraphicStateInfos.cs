/*
 * Looks for graphics and images, built in layers: each Apply and Take calls its base first, then
 * handles the values that its own class adds. The chain starts at StateBehaviourInfoBase, so these
 * looks also switch the target on or off. StateGraphicInfoColor stands outside that chain and
 * touches the colour alone.
 */
namespace Components;

/// <summary>
/// Leaves Enabled, the material and the raycast target as they are, so it can share a graphic with
/// elements that switch those.
/// </summary>
public sealed class StateGraphicInfoColor : StateInfo<Graphic>
{
    public Color Color { get; set; }

    public override void Apply(Graphic target) => target.Color = Color;

    public override void Take(Graphic target) => Color = target.Color;
}

public class StateGraphicInfoBase<TTarget> : StateBehaviourInfoBase<TTarget>
    where TTarget : Graphic
{
    public Material? Material { get; set; }
    public Color Color { get; set; }
    public bool RaycastTarget { get; set; }

    public override void Apply(TTarget target)
    {
        base.Apply(target);
        (target.Material, target.Color, target.RaycastTarget) = (Material, Color, RaycastTarget);
    }

    public override void Take(TTarget target)
    {
        base.Take(target);
        (Material, Color, RaycastTarget) = (target.Material, target.Color, target.RaycastTarget);
    }
}

public sealed class StateGraphicInfo : StateGraphicInfoBase<Graphic>;

public class StateImageInfo : StateGraphicInfoBase<Image>
{
    public Sprite? Sprite { get; set; }
    public bool PreserveAspect { get; set; }
    public bool FillCenter { get; set; }

    public override void Apply(Image target)
    {
        base.Apply(target);
        (target.Sprite, target.PreserveAspect, target.FillCenter) = (Sprite, PreserveAspect, FillCenter);
    }

    public override void Take(Image target)
    {
        base.Take(target);
        (Sprite, PreserveAspect, FillCenter) = (target.Sprite, target.PreserveAspect, target.FillCenter);
    }
}

/// <summary>
/// Adds the image type; a plain StateImageInfo leaves the type that the image already has.
/// </summary>
public sealed class StateTypedImageInfo : StateImageInfo
{
    public ImageType Type { get; set; }

    public override void Apply(Image target)
    {
        base.Apply(target);
        target.Type = Type;
    }

    public override void Take(Image target)
    {
        base.Take(target);
        Type = target.Type;
    }
}

/// <summary>Changes only those of the image's values that it is told to.</summary>
public sealed class StateRepeatedImageInfo : StateBehaviourInfoBase<RepeatedImage>
{
    /// <summary>
    /// Each flag guards the value below it. A value whose flag is off stays as the last look left
    /// it, so looks that must undo each other need the same flags.
    /// </summary>
    public bool ChangeSprite { get; set; }
    public Sprite? Sprite { get; set; }
    public bool ChangeSpriteSize { get; set; }
    public Vector2 SpriteSize { get; set; }
    public bool ChangeRepeats { get; set; }
    public (int X, int Y) Repeats { get; set; } = (1, 1);

    public override void Apply(RepeatedImage target)
    {
        base.Apply(target);
        // With the flag on, a null Sprite is written too and clears the image's sprite.
        if (ChangeSprite)
            target.sprite = Sprite;
        if (ChangeSpriteSize)
            target.spriteSize = SpriteSize;
        if (ChangeRepeats)
            target.repeats = Repeats;
    }

    /// <summary>
    /// Stores all three values but sets no flag, so a taken value shows on Apply only where its
    /// flag is already on.
    /// </summary>
    public override void Take(RepeatedImage target)
    {
        base.Take(target);
        (Sprite, SpriteSize, Repeats) = (target.sprite, target.spriteSize, target.repeats);
    }
}
