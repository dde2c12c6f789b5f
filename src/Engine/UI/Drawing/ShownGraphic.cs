namespace Engine.UI;

/// <summary>A graphic that the player can see, and the part of the screen that it takes up.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, Rect Area);
