using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Parvel.Journeys;

/// <summary>
/// Random keys, clicks, drags and wheel turns over the menus and the battle, from a seed. PARVEL_MONKEY_SECONDS sets
/// how long it plays (the suite plays two minutes) and PARVEL_MONKEY_SEED which random player it is.
/// </summary>
public sealed class MonkeyJourneys : Journey
{
    /// <summary>Long enough to reach the bots' mining late in a first match, where a fault of the component accessor once showed.</summary>
    private const double SuiteSeconds = 120;

    /// <summary>How often the monkey looks for the battle button, so that it does not stay in the menus.</summary>
    private const double BattleEverySeconds = 20;

    /// <summary>What the engine logs for an exception that a callback let out.</summary>
    private static readonly Regex Escaped = new(@"client: \[Error\] [\w.`]+(Exception|Error)\b");

    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    private static readonly Key[] GameKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Q,
        Key.E,
        Key.R,
        Key.F,
        Key.B,
        Key.Tab,
        Key.Space,
        Key.Enter,
        Key.Escape,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
    ];

    private static double Seconds =>
        double.TryParse(Environment.GetEnvironmentVariable("PARVEL_MONKEY_SECONDS"), out var seconds)
            ? seconds
            : SuiteSeconds;

    private static int Seed =>
        int.TryParse(Environment.GetEnvironmentVariable("PARVEL_MONKEY_SEED"), out var seed) ? seed : 1;

    [Journey(Bots = true)]
    public void RandomKeysAndClicksRaiseNoException()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0", "--match-seconds", "90"]);
        ReachMenu();
        var random = new Random(Seed);
        var start = Stopwatch.GetTimestamp();
        var nextBattle = BattleEverySeconds;
        var (actions, battles, launches) = (0, 0, 1);
        for (var elapsed = 0.0; elapsed < Seconds; elapsed = Stopwatch.GetElapsedTime(start).TotalSeconds)
        {
            if (!IsRunning)
            {
                // The monkey found the way out; a player would start the game again, and may land back in the battle.
                Launch();
                Until(() => IsInMenu || IsInBattle, "the game is back");
                launches++;
            }
            else if (
                elapsed > nextBattle
                && IsInMenu
                && Sight.Of("Battle", sight => sight.IsClickable) is [var battle, ..]
            )
            {
                // Clicked where it was seen, without waiting for it: a window that the last random key opens may
                // cover it a frame later, and the monkey would wait for a button that it put away itself.
                nextBattle = elapsed + BattleEverySeconds;
                ClickAt(battle.Area.Center);
                battles++;
            }
            else
                Act(random);
            actions++;
        }

        var escaped = LogLines.Where(line => Escaped.IsMatch(line)).Distinct().Take(5).ToList();
        Console.WriteLine(
            $"{actions} random actions in {Seconds:0} s, {battles} clicks on Battle, {launches} launches"
        );
        Assert.True(escaped.Count == 0, string.Join('\n', escaped));
    }

    private void Act(Random random)
    {
        var size = Screen.Size;
        var anywhere = new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y);
        switch (random.Next(100))
        {
            case < 30:
                ClickAt(ClickableOrAnywhere(random, anywhere));
                break;
            case < 40:
                ClickAt(anywhere, random.Next(2) == 0 ? MouseButton.Left : MouseButton.Right);
                break;
            case < 60:
                Press(GameKeys[random.Next(GameKeys.Length)]);
                break;
            case < 68:
                Press(Keys[random.Next(Keys.Length)]);
                break;
            case < 80:
                HoldFor(GameKeys[random.Next(4)], random.Next(5, 40));
                break;
            case < 85:
                PointAt(anywhere);
                Scroll(random.Next(-3, 4));
                break;
            case < 90:
                Drag(anywhere, new Vector2(random.NextSingle() * size.X, random.NextSingle() * size.Y));
                break;
            case < 93:
                Type(new string([.. Enumerable.Range(0, random.Next(1, 12)).Select(_ => (char)random.Next(32, 127))]));
                break;
            default:
                PointAt(anywhere);
                break;
        }
    }

    private static Vector2 ClickableOrAnywhere(Random random, Vector2 anywhere)
    {
        var clickable = Sight.All().Where(sight => sight.IsClickable).ToList();
        return clickable.Count == 0 ? anywhere : clickable[random.Next(clickable.Count)].Area.Center;
    }

    private void HoldFor(Key key, int frames)
    {
        Hold(key);
        for (var frame = 0; frame < frames && IsRunning; frame++)
            NextFrame();
        Release(key);
    }
}
