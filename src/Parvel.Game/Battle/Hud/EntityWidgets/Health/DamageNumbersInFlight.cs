namespace Components;

/// <summary>
/// Every widget's damage numbers that are in sight, so that a number thrown over one hero keeps clear of those rising
/// over the heroes beside him: in a fight, blows land on several at once.
/// </summary>
public sealed class DamageNumbersInFlight : EngineModule
{
    private readonly List<EntityWidgetDamageIndication> throwers = [];
    private readonly List<Plate> plates = [];

    public IReadOnlyList<EntityWidgetDamageIndication> Throwers => throwers;

    /// <summary>
    /// The HUD's panels on the screen, as the widgets' spreader last found them: a number that would rise under one is
    /// thrown clear of it, or not at all, so that none peeks out beside a panel's edge.
    /// </summary>
    public IReadOnlyList<Rect> Panels { get; set; } = [];

    /// <summary>For each of <see cref="Panels"/>, whether it is the body of an open window rather than a panel.</summary>
    public IReadOnlyList<bool> Windows { get; set; } = [];

    /// <summary>
    /// The plates on the screen, as the widgets' spreader last left them: a number thrown beside another plate keeps
    /// clear of it as of its own, since laid at the end of a neighbour's name or over his bar it reads as his.
    /// </summary>
    public IReadOnlyList<Plate> Plates => plates;

    /// <summary>Forgets the plates of the last frame, before the spreader lists those of this one.</summary>
    public void ClearPlates() => plates.Clear();

    /// <summary>Lists a widget that the spreader has left to draw at <paramref name="drawn"/> on the screen.</summary>
    public void AddPlate(SceneObject widget, Rect drawn)
    {
        var at = widget.Position;
        plates.Add(new Plate(widget, drawn with { X = drawn.X - at.X, Y = drawn.Y - at.Y }));
    }

    /// <summary>A widget with what it draws, the numbers that fly off it left out, measured from its position.</summary>
    public readonly record struct Plate(SceneObject Widget, Rect Drawn);

    public void Add(EntityWidgetDamageIndication thrower) => throwers.Add(thrower);

    public void Remove(EntityWidgetDamageIndication thrower) => throwers.Remove(thrower);

    /// <summary>Puts away every number that its widget has carried under a panel, once the widgets stand for the frame.</summary>
    public void PutAwayUnderPanels()
    {
        // By index: an enumerator of the list would be made every frame.
        for (var index = 0; index < throwers.Count; index++)
            throwers[index].PutAwayUnderPanels();
    }
}
