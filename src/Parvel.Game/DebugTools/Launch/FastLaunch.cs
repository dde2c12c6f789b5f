/*
 * Advances a small state machine by at most one state's work per fixed step, as long as isEnabled
 * is set and the client world is alive. The state field leads from SelectName through StartWindow
 * to Lobby, then to AwaitingResources or straight to Done. A handler that finds its screen's
 * system missing returns without changing the state, so the next step tries again. Once the main
 * character exists, each state but AwaitingResources gives way to Done, where Finish may move the
 * character and then clears isEnabled.
 */
using System.Globalization;

namespace Components;

/// <summary>
/// Plays through the start screens on its own: the name, the start window and a seat in a custom lobby, and can then
/// hand every seat starting wood and stone. It removes itself as soon as it wakes, so that a scene that still carries
/// it cannot skip a player's screens; a developer who wants it takes that line out on their own machine.
/// </summary>
public sealed class FastLaunch : Behaviour
{
    public enum Selector
    {
        PreferFirstTeam = 0,
        PreferLastTeam = 1,
        Observer = 2,
    }

    public enum State
    {
        SelectName = 0,
        StartWindow = 1,
        Lobby = 2,
        AwaitingResources = 3,
        Done = 4,
    }

    public const string StartButtonPath = "UIManager(Canvas)/StartWindow(Clone)/Root/BtnPanel/ButtonStandart_green";

    private const float StartingResources = 1000;
    private const float ResourcesAfterSeconds = 3;

    public bool isEnabled;
    public Selector selector;
    public bool addResourcesToFactions;
    public bool placeCharacterCloserToCenter;
    public float offset = 10;
    public State state;
    public float delay = 1;

    protected override void OnWake()
    {
        isEnabled = false;
        Remove();
    }

    protected override void OnFixedUpdate()
    {
        if (!ClientWorldManager.IsAlive || !isEnabled)
            return;

        var world = ClientWorldManager.World;
        // Handled ahead of the character check below, which would turn this state into Done as
        // soon as the character exists, and the resources would never be scheduled.
        if (state == State.AwaitingResources)
        {
            AwaitResources(world);
            return;
        }

        // A character means that the start screens are behind, whatever state was reached; Finish
        // then runs in this same step.
        if (LazyMainCharacter.Exists)
            state = State.Done;
        switch (state)
        {
            case State.Done:
                Finish();
                break;
            case State.SelectName:
                SelectName(world);
                break;
            case State.StartWindow:
                PressStart();
                break;
            case State.Lobby:
                TakeASeat(world);
                break;
        }
    }

    private void Finish()
    {
        if (placeCharacterCloserToCenter && LazyMainCharacter.TryGet(out var hero))
        {
            // A faction above 0 moves towards negative X, the others towards positive X: with an
            // offset of 10, a hero at X 40 in faction 1 ends at 30.
            var side = FactionComponent.FactionOf(hero) > 0 ? -1 : 1;
            var transform = hero.GetTransformComponent();
            var target = transform.Position + new Vector3(offset, 0, 0) * side;
            if (transform.Transform.IsAlive() && transform.Position != target)
                transform.SetPosition(target);
        }
        isEnabled = false;
    }

    private void SelectName(World world)
    {
        // Where the lobby is already up there is no name to enter, and the state just moves on.
        if (world.GetSingleSystem<LobbyUISystem>() is null)
        {
            if (world.GetSingleSystem<CharacterCreationUISystem>() is not { } creation)
                return;
            // Gives a name such as FastLaunch07; the upper bound is exclusive, so the number stays
            // within two digits.
            creation.Owner.RequireView<InputField>().Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0}{1:00}",
                nameof(FastLaunch),
                Random.Shared.Next(0, 100)
            );
            creation.Owner.RequireView<OkButtonMonoComponent>().Get().Click();
        }
        state = State.StartWindow;
    }

    private void PressStart()
    {
        // Counts down only while in this state, so the wait starts after the name step; a delay of
        // zero or less presses at the first step.
        delay -= Time.Delta;
        if (delay > 0)
            return;
        Scenes.FindObject(StartButtonPath)?.Get<Button>()?.Click();
        state = State.Lobby;
    }

    private void TakeASeat(World world)
    {
        if (world.GetSingleSystem<LobbyUISystem>() is not { } lobby)
            return;

        var view = lobby.Owner.RequireView<LobbyUIMonoComponent>();
        var start = lobby.Owner.RequireView<LobbyMatchStartButton>().Get();
        if (selector == Selector.Observer)
        {
            lobby.Owner.FindView<ObserverButton>()?.Get().Click();
            start.Click();
        }
        else if (view.TryGetAvailableTeamButton(out var seat, reverse: selector == Selector.PreferLastTeam))
        {
            // The seat is clicked before the start button, so that the choice is made by the time
            // the start is asked for.
            seat!.Get().Click();
            start.Click();
        }
        state = addResourcesToFactions ? State.AwaitingResources : State.Done;
    }

    private void AwaitResources(World world)
    {
        if (!LazyMainCharacter.Exists)
            return;

        // The state becomes Done at once, so Finish runs on a following step while this timer is
        // still pending.
        Tween.After(ResourcesAfterSeconds, () => GiveResources(world));
        state = State.Done;
    }

    private static void GiveResources(World world)
    {
        if (world.GetSingleComponent<ConnectionsHolderComponent>() is not { } connections)
            return;
        // Each slot entity gets two commands under its own GUID, one per counter; the client
        // changes no counter itself.
        foreach (var slot in world.Filter(QMasks.SlotManagerTagComponent))
        {
            connections.SendCommandToServer(
                new SetCounterCheatCommand(slot.GUID, CountersMap.Stone, StartingResources)
            );
            connections.SendCommandToServer(new SetCounterCheatCommand(slot.GUID, CountersMap.Wood, StartingResources));
        }
    }
}
