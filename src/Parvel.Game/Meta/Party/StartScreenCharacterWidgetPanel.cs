/*
 * Shows one name widget for each podium seat, pairing members, widgets and seats by index.
 * UpdateData decides which widgets are visible and what they show; UpdatePositions moves them to
 * their seats on screen. Initialize must come before UpdatePositions, which does nothing without a
 * podium, whereas UpdateData works only on the members and widgets.
 */
namespace Components;

/// <summary>A party member's name over their seat of the podium.</summary>
public sealed class StartScreenCharacterWidget : Behaviour
{
    public const int LeaderState = 0;
    public const int LockedState = 1;
    public const int MemberState = 2;

    public required EntityWidgetName entityWidgetNames;
    public EntityWidgetColor? entityWidgetColor;
    public required StateGroup State;
}

/// <summary>The names of the party's members over the podium, one widget for each seat.</summary>
public sealed class StartScreenCharacterWidgetPanel : Behaviour
{
    public const string NoName = "Noname";

    public StartScreenCharacterWidget[] entityWidgets = [];

    private MainScreenPodiumMonoComponent? podium;
    private InputActionsComponent? inputActionsComponent;
    private CamerasLinkComponent? camerasLinkComponent;

    public void Initialize(MainScreenPodiumMonoComponent? podiumView)
    {
        var world = ClientWorldManager.World;
        podium = podiumView;
        inputActionsComponent = world.GetSingleComponent<InputActionsComponent>();
        camerasLinkComponent = world.GetSingleComponent<CamerasLinkComponent>();
    }

    public void UpdateData(IReadOnlyList<PartyMemberInfoData> members)
    {
        // The shorter of the two lists sets the limit; widgets beyond the members keep their
        // state.
        for (var seat = 0; seat < members.Count && seat < entityWidgets.Length; seat++)
        {
            var (member, widget) = (members[seat], entityWidgets[seat]);
            widget.SceneObject.SetActive(member.IsOccupied);
            // A hidden widget keeps its old name and state, which are rewritten when the seat is
            // next taken.
            if (!member.IsOccupied)
                continue;

            widget.entityWidgetNames.SetName(member.UserInfoData.Name is { Length: > 0 } name ? name : NoName);
            // The order decides: a leader whose seat is locked gets LeaderState.
            widget.State.State = member switch
            {
                { IsPartyLeader: true } => StartScreenCharacterWidget.LeaderState,
                { Lock: true } => StartScreenCharacterWidget.LockedState,
                _ => StartScreenCharacterWidget.MemberState,
            };
        }
    }

    public void UpdatePositions()
    {
        if (podium.OrNull() is not { } seats)
            return;
        // Without the 3D camera or the input component the projection threw; the widgets then stay where they are.
        if (camerasLinkComponent?.Camera3dLink is not { } camera || inputActionsComponent is null)
            return;

        // Hidden widgets are placed too, so one that appears later is already over its seat.
        for (var seat = 0; seat < entityWidgets.Length && seat < seats.seats.Length; seat++)
        {
            var screen = camera.WorldToScreen(seats.GetWidgetPlaceholder(seat).Position);
            var point = inputActionsComponent.GetCameraScreenPosition(new Vector2(screen.X, screen.Y));
            // Depth is dropped and the position rounded to whole units: (100.4, 50.6) becomes
            // (100, 51, 0).
            entityWidgets[seat].SceneObject.Position = Vector3.Round(point.WithZ(0));
        }
    }
}
