using System.Diagnostics;
using Parvel.Content;

namespace Parvel.Journeys;

public sealed class BattleFlowJourneys : Journey
{
    [Journey]
    public void LoadingIntroAndCountdown()
    {
        StartServer("--queue-seconds", "0");
        ReachMenu();
        JoinQueue();

        Until(() => Texts.Any(text => text is [_, _, .., '%']), "the loading screen counts");
        Picture("battle-loading", settleSeconds: 0.1);
        See("100%");

        See("Your team", "VS", "Enemy team");
        Assert.Equal(10, Scenes.FindAll<Floating>().Count(boat => boat.IsActiveAndEnabled));
        Picture("intro", settleSeconds: 1.5);

        SeeBattle();
        Assert.Equal(10, Scenes.FindAll<Floating>().Count());
        Until(() => CountdownIsOpen, "the countdown opens");
        Until(() => Texts.Contains("2"), "the countdown shows 2");
        // The heroes crowd the fountain under the countdown, each with his plate over him; the countdown, drawn over
        // the widgets, covers those that lie under it.
        Until(() => !CountdownIsOpen || PlateShows(Hero), "the player's own plate shows under the countdown");
        Until(
            () => !CountdownIsOpen || SameSide().Count(mate => mate != Hero && PlateShows(mate)) >= 2,
            "teammates' plates show beside his under the countdown"
        );
        Assert.True(CountdownIsOpen, "the countdown is still open");
        Picture("countdown", settleSeconds: 0.3);
        Until(() => Texts.Contains("0"), "the countdown ends at 0");
        Picture("countdown-zero", settleSeconds: 0.1);

        Until(() => !CountdownIsOpen, "the countdown closes");
        See("19:5");
        Picture("battle-start");
        WalkTo(new Vector3(-4.5f, 0, 2));
        Picture("moorings");
    }

    [Journey]
    public void AShortMatchPaysAndASecondOneFollows()
    {
        ReachBattle("Robin", "--match-seconds", "14", "--gold", "500");
        var foe = NamesOf(teammates: false)[^1];

        Until(() => Sees("Victory!") || Sees("Defeat"), "the match has ended");
        var won = Sees("Victory!");
        var prize = won ? MatchNumbers.WinGold : MatchNumbers.LossGold;
        var loser = won ? 1 - FactionComponent.FactionOf(Hero) : FactionComponent.FactionOf(Hero);
        var hall = Map.Bases[loser].Places[PlaceKind.TownHall].Position;
        // The banner stands while the camera flies, and a moment longer over the hall: taken whole, on its way.
        UntilWhole(won ? "Victory!" : "Defeat");
        Picture("result-banner", settleSeconds: 0);
        Until(
            () => Vector2.Distance(CameraLooksAt(), new(hall.X, hall.Z)) < 3,
            "the camera has come to the loser's hall"
        );
        See("Your rewards", $"+{prize}");
        Picture("result-rewards", settleSeconds: 1);

        Click("Statistics");
        See("Your team", "Enemy team", "Robin", foe);
        SeeNo("Your rewards");
        Picture("result-statistics");

        Click("Continue");
        SeeMenu();
        See($"{500 + prize}");

        JoinQueue();
        Click("Skip");
        SeeBattle();
        WalkTo(Home.FountainGate.Position);
        Click("Continue");
        SeeMenu();
    }

    [Journey]
    public void LeavingAsksFirst()
    {
        ReachBattle();

        Click("exit");
        See("Leave the battle?");
        Picture("leave-battle");
        Click("Stay");
        SeeNo("Leave the battle?");
        Assert.True(IsInBattle);

        Click("exit");
        Click("Leave");
        SeeMenu();
    }

    [Journey(RealWindow = true, Figures = ["load_seconds"])]
    public void TimeToTheLocation()
    {
        StartServer("--queue-seconds", "0");
        ReachMenu();
        JoinQueue();

        var user = World.GetSingleComponent<UserDataHolderComponent>().UserData;
        Until(() => user.BattleState.Type == BattleStateType.Battle, "a match is found");
        var start = Stopwatch.GetTimestamp();
        Until(() => Sees("Skip"), "the intro plays");
        Report("load_seconds", Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>Waits until a text is neither faded nor growing or shrinking any more.</summary>
    private void UntilWhole(string text)
    {
        var last = default(Rect);
        Until(
            () =>
            {
                var sight = Sight.Of(text).FirstOrDefault();
                var (area, opacity) = (sight?.Area ?? default, sight is null ? 0 : OpacityOf(sight.Graphic));
                var isWhole = opacity >= 0.999f && area == last;
                last = area;
                return isWhole;
            },
            $"'{text}' is shown whole"
        );

        static float OpacityOf(Graphic graphic)
        {
            var opacity = graphic.Alpha;
            for (var node = graphic.SceneObject; node is not null; node = node.Parent)
                opacity *= node.Get<CanvasGroup>()?.Alpha ?? 1;
            return opacity;
        }
    }

    /// <summary>Where on the ground the middle of the picture lies.</summary>
    private static Vector2 CameraLooksAt()
    {
        var camera = World.GetSingleComponent<CamerasLinkComponent>().Camera3dLink.SceneObject;
        var ahead = camera.Forward;
        var along = ahead.Y < 0 ? -camera.Position.Y / ahead.Y : 0;
        var ground = camera.Position + along * ahead;
        return new(ground.X, ground.Z);
    }

    /// <summary>The countdown's screen stands open, whether or not a second is in sight.</summary>
    private static bool CountdownIsOpen =>
        World
            .Filter(QMasks.UITagComponent)
            .ToArray()
            .Any(ui =>
                ui.UiId == UIIdentifierMap.BeforeStartTimerUIIdentifier
                && ui.View?.SceneObject.ActiveInHierarchy is true
            );
}
