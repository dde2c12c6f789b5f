namespace Components;

/// <summary>
/// Every widget's damage numbers that are in sight, so that a number thrown over one hero keeps clear of those rising
/// over the heroes beside him: in a fight, blows land on several at once.
/// </summary>
public sealed class DamageNumbersInFlight : EngineModule
{
    private readonly List<EntityWidgetDamageIndication> throwers = [];

    public IReadOnlyList<EntityWidgetDamageIndication> Throwers => throwers;

    /// <summary>
    /// The HUD's panels on the screen, as the widgets' spreader last found them: a number that would rise under one is
    /// thrown clear of it, or not at all, so that none peeks out beside a panel's edge.
    /// </summary>
    public IReadOnlyList<Rect> Panels { get; set; } = [];

    /// <summary>For each of <see cref="Panels"/>, whether it is the body of an open window rather than a panel.</summary>
    public IReadOnlyList<bool> Windows { get; set; } = [];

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
