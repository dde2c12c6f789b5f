namespace Engine.UI;

/// <summary>What a control is going through.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>How a control shows its state: by the tint and sprite of its target graphic, and by sinking or fading whole.</summary>
[Shared]
public sealed record ControlLook
{
    public static ControlLook Default { get; } = new();

    /// <summary>Looks the same in every state.</summary>
    public static ControlLook None { get; } =
        new()
        {
            PressedColor = Color.White,
            PressDepth = 0,
            DisabledAlpha = 1,
        };

    public Color NormalColor { get; init; } = Color.White;
    public Color HoverColor { get; init; } = Color.White;
    public Color PressedColor { get; init; } = new(0.85f, 0.85f, 0.85f, 1);
    public Color DisabledColor { get; init; } = Color.White;

    public Sprite? HoverSprite { get; init; }
    public Sprite? PressedSprite { get; init; }
    public Sprite? DisabledSprite { get; init; }

    /// <summary>How many units the control and all in it sink while pressed.</summary>
    public float PressDepth { get; init; } = 2;

    /// <summary>The alpha of the control and all in it while disabled.</summary>
    public float DisabledAlpha { get; init; } = 0.55f;

    internal (Color Tint, Sprite? Sprite) In(ControlState state) =>
        state switch
        {
            ControlState.Hovered => (HoverColor, HoverSprite),
            ControlState.Pressed => (PressedColor, PressedSprite),
            ControlState.Disabled => (DisabledColor, DisabledSprite),
            _ => (NormalColor, null),
        };
}
