/*
 * Turns pointer events on a stick into its Delta, its knob position and the movement of its base.
 * ProcessPointerDown and ProcessDrag record the finger in lastCursorPos, and UpdateLocal works
 * from that point each frame, even when the finger rests. Reset clears it, and is reached by
 * release, by the hero's death or when UpdateLocal finds the touch over.
 */
namespace Systems;

/// <summary>Moves a stick after a finger, given as a point of the screen.</summary>
public interface IStickFollowSystem : ISystem
{
    void ProcessPointerDown(Vector2 point);
    void ProcessPointerUp(Vector2 point);
    void ProcessDrag(Vector2 point);
}

/// <summary>Keeps the knob under the finger, and pulls the base after it once the finger is out of its reach.</summary>
public sealed class StickFollowSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IStickFollowSystem,
        IReactGlobalCommand<DeathCommand>,
        IReactGlobalCommand<AbilitiesSyncClientCommand>
{
    /// <summary>For authoring tools that preview a stick; the game moves the base at the stick's own speed.</summary>
    public float EditorSpeedMod;

    private StickWidget? stick;
    private StickInputSystem? stickInputSystem;
    private float deadzone;
    private Vector2? lastCursorPos;

    private float Radius => Owner.GetAmount(CountersMap.Radius);

    /// <summary>
    /// An observer's pinch takes the fingers away from the stick; for other factions a pinch
    /// changes nothing here.
    /// </summary>
    private bool IsObserverPinching =>
        stickInputSystem is { IsPinched: true }
        && FactionComponent.FactionOf(LazyMainCharacter.Get()) == FactionComponent.OBSERVER_FACTION;

    public override void InitSystem()
    {
        stick = Owner.FindView<StickWidget>();
        Owner.TryGetSystem(out stickInputSystem);
        deadzone = Owner.UpdateDeadzone();
    }

    public void ProcessPointerDown(Vector2 point)
    {
        // The stick's value is scaled by Radius to compare with the dead zone: with a radius of
        // 100 and a dead zone of 20, a value of 0.1 gives 10 and the touch is ignored.
        if (stick is null || (stick.CalculateValue(point) * Radius).Length() < deadzone)
            return;

        lastCursorPos = point;
        stick.SetPosition(point);
    }

    public void ProcessDrag(Vector2 point)
    {
        if (stick?.CalculateValue(point) is { } value && value.Length() >= deadzone)
            (lastCursorPos, stick.Delta) = (point, value.ClampLength(1));
        else
            Reset();
    }

    public void ProcessPointerUp(Vector2 point) => Reset();

    public void UpdateLocal()
    {
        if (stick is null || lastCursorPos is not { } finger)
            return;

        var reach = stick.CalculateValue(finger) * Radius;
        // The touch count also ends a drag whose release event never arrived.
        if (Input.TouchCount == 0 || IsObserverPinching || reach.Length() < deadzone)
        {
            Reset();
            return;
        }

        // With a radius of 100 and a finger 150 away, the knob stops at 100 and the base is pulled
        // towards the finger. Only the direction of the remaining 50 counts, not its length.
        var knob = stick.Rect.AnchoredPosition = reach.ClampLength(Radius);
        if (!reach.IsNear(knob))
            stick.UpdatePosition((reach - knob).Normalized * Owner.GetMoveSpeedComponent().DefaultMovementSpeed);
    }

    public void CommandGlobalReact(AbilitiesSyncClientCommand command)
    {
        // The dead zone depends on the hero's ability, so it is read again when the hero's
        // abilities are synced.
        if (LazyMainCharacter.Is(command.Owner))
            deadzone = Owner.UpdateDeadzone();
    }

    public void CommandGlobalReact(DeathCommand command)
    {
        if (LazyMainCharacter.Is(command.DeathObject))
            Reset();
    }

    private void Reset()
    {
        // With no finger recorded, UpdateLocal leaves the stick alone until the next accepted
        // press or drag.
        lastCursorPos = null;
        stick?.Delta = Vector2.Zero;
        stick?.RestorePosition();
    }
}
