using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using TestSupport;

namespace Parvel.Journeys;

/// <summary>The steps that journeys are written in; see docs/journeys.md. A feature adds shared ones in a partial of its own.</summary>
public abstract partial class Journey
{
    /// <summary>In seconds. Generous, because it is spent only when a journey fails and the machine may be busy.</summary>
    protected const double Patience = 45;

    private readonly Stack<IDisposable> props = [];
    private string[] serverOptions = [];
    private Link? link;

    internal Stage Stage { get; set; } = null!;

    /// <summary>For finding one's way and for looking, never for changing. A restart makes a new one.</summary>
    protected static World World => ClientWorldManager.World;

    protected static GameStateType State =>
        ClientWorldManager.IsAlive ? World.GetSingleSystem<GameStateSystem>()?.CurrentType ?? default : default;

    /// <summary>False once the game has quit.</summary>
    protected bool IsRunning => Stage.Client is not null;

    protected string ClientFolder => Stage.ClientFolder;
    protected string ServerFolder => Stage.ServerFolder;

    /// <summary>Every step, and every line of both logs, so far.</summary>
    protected IReadOnlyList<string> LogLines => Stage.Transcript.Lines;

    /// <summary>The address of the server, which is started without options if the journey has not started it.</summary>
    protected string ConfigUrl
    {
        get
        {
            if (Stage.ConfigUrl is { } known)
                return known;

            if (Stage.Server is null)
                StartServer();
            return Stage.ConfigUrl = Stage.Server!.WaitForConfigUrl();
        }
    }

    private Client Client => Stage.Client ?? throw new JourneyException("The client is not running.");

    internal void CleanUp()
    {
        while (props.TryPop(out var prop))
            prop.Dispose();
    }

    /// <summary>Sets the scene through the server's command line. Call it before the first launch.</summary>
    protected void StartServer(params string[] options)
    {
        Note($"starts the server {string.Join(' ', options)}");
        Stage.StartServer(serverOptions = [.. options, "--port", $"{FreePorts.Pair()}"]);
    }

    protected void KillServer()
    {
        Note("kills the server");
        _ = ConfigUrl;
        Stage.KillServer();
    }

    /// <summary>Starts the killed server on its old port, with its old options and whatever is in its folder.</summary>
    protected void StartServerAgain()
    {
        Note("starts the server again");
        Stage.StartServer(serverOptions);
        Until(() => Stage.Server!.HasAnswered, "the server listens");
    }

    /// <summary>Has the next launches reach the server over a link that can be made worse or cut at any time.</summary>
    protected Link UseLink(LinkConditions conditions) => link = Keep(new Link(ConfigUrl, conditions));

    /// <summary>Starts the game, against the journey's server unless told otherwise.</summary>
    protected void Launch(string? configUrl = null)
    {
        if (configUrl is null && Stage is { ConfigUrl: null, Server: null })
            StartServer();

        // The server starts up meanwhile.
        _ = Content.GameContent.Catalogue;
        Stage.Launch(configUrl ?? link?.ConfigUrl ?? ConfigUrl);
        Note("launches the game");
    }

    /// <summary>The next launch opens the game with this link, as <c>--link</c> does.</summary>
    protected void OpenWithLink(string link) => Stage.LaunchLink = link;

    /// <summary>From the next launch on the game has the controls of a touch screen.</summary>
    protected void UseTouch() => Stage.UsesTouch = true;

    /// <summary>From the next launch on the game is started with these options, as on its command line.</summary>
    protected void LaunchWith(params string[] arguments) => Stage.Arguments = arguments;

    /// <summary>Closes the game. Its folder stays for the next <see cref="Launch"/>.</summary>
    protected void Quit()
    {
        Note("closes the game");
        Stage.Quit();
    }

    /// <summary>A further player, with the game not launched yet.</summary>
    protected OtherPlayer AnotherPlayer()
    {
        var other = new OtherPlayer(Stage, ConfigUrl);
        Stage.Others.Add(other);
        return other;
    }

    /// <summary>From now on an error that contains the text, on either side, does not fail the journey.</summary>
    protected void ExpectError(string text) => Stage.Transcript.Expect(text);

    /// <summary>Runs frames until the condition holds.</summary>
    protected void Until(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "",
        double seconds = Patience
    )
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds)
                throw new JourneyException($"Waited {seconds} s in vain until {what}.");
            Stage.Frame();
        }
    }

    /// <summary>Runs frames until the check finds no fault, and tells the last fault that it found if one stays.</summary>
    protected void UntilNoFault(Func<string?> fault, string what, double seconds = Patience)
    {
        string? last = null;
        try
        {
            Until(() => (last = fault()) is null, what, seconds);
        }
        catch (JourneyException)
        {
            throw new JourneyException($"Waited {seconds} s in vain until {what}: {last}");
        }
    }

    /// <summary>Lets time pass: for what has to last, or must not happen. To wait for something, use <see cref="Until"/>.</summary>
    protected void Linger(double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
            Stage.Frame();
    }

    protected void NextFrame() => Stage.Frame();

    /// <summary>Runs frames for a while, and tells what each has cost.</summary>
    protected List<FrameCost> MeasureFrames(double seconds)
    {
        List<FrameCost> frames = [];
        for (
            var start = Stopwatch.GetTimestamp();
            Stopwatch.GetElapsedTime(start).TotalSeconds < seconds;
            frames.Add(Client.LastFrame)
        )
            Stage.Frame();
        return frames;
    }

    /// <summary>The folder, beside the tour's pictures, in which each name is claimed by the journey that takes it.</summary>
    public const string PictureClaims = ".claims";

    /// <summary>
    /// In the tour, saves the screen as <c>name.png</c> after a moment for things to settle. A picture that must show a
    /// state which may come and go while it settles, such as the death window of a hero killed in the meantime, names
    /// it as <paramref name="when"/>: the picture then waits for it, and lets it settle in turn.
    /// </summary>
    protected void Picture(string name, double settleSeconds = 0.5, Func<bool>? when = null)
    {
        if (Stage.Pictures is not { } folder)
            return;

        Claim(folder, name);
        Client.IsPosing = true;
        try
        {
            Linger(settleSeconds);
            while (when is not null && !when())
            {
                Until(when, $"what the picture {name} shows");
                Linger(settleSeconds);
            }

            UntilListsRest();

            // A window that draws only while posing has drawn nothing since the last picture until a frame runs here.
            if (settleSeconds <= 0)
                NextFrame();

            // The developer's figures are taken at a fixed step, which then counts the frame drawn before it. The movement
            // keys fade in or out with every pause of the hero's, and a picture shows them whole or not at all; one of a
            // passing moment, taken without settling, would lose the moment meanwhile.
            do
            {
                if (settleSeconds > 0 && AreTheMoveKeysFading)
                    Until(() => !AreTheMoveKeysFading, "the movement keys have come to rest", seconds: 5);
                var afterDrawing = Client.Host.Time.FixedElapsed;
                while (settleSeconds > 0 && Client.Host.Time.FixedElapsed == afterDrawing)
                    NextFrame();
            } while (settleSeconds > 0 && AreTheMoveKeysFading);
        }
        finally
        {
            Client.IsPosing = false;
        }

        Client.SavePicture(Path.Combine(folder, $"{name}.png"));
    }

    /// <summary>
    /// Waits while a list in sight still glides, such as the shop's strip on its way to a tab's section, so that a
    /// picture shows it where it comes to rest and not cut by its edge on the way.
    /// </summary>
    private void UntilListsRest()
    {
        Dictionary<ScrollView, Vector2> last = [];
        Until(
            () =>
            {
                var isMoving = false;
                foreach (var list in Scenes.FindAll<ScrollView>())
                {
                    if (!list.SceneObject.ActiveInHierarchy)
                        continue;

                    var at = list.Content.ScreenRect.Min;
                    isMoving |= !last.TryGetValue(list, out var before) || Vector2.Distance(before, at) > 0.25f;
                    last[list] = at;
                }

                return !isMoving;
            },
            "the lists in sight have come to rest",
            seconds: 5
        );
    }

    private static bool AreTheMoveKeysFading => MoveKeys is { IsFading: true };

    /// <summary>
    /// Waits until the movement keys in the corner will stay as they are for a while, before something whose picture
    /// is of a passing moment: the picture does not wait for their fade then, and so would show them half faded.
    /// </summary>
    protected void UntilTheMoveKeysStaySteadyFor(double seconds) =>
        Until(() => MoveKeys is not { } keys || keys.SecondsSteady > seconds, "the movement keys stay as they are");

    private static DesktopMoveKeysPanelSystem? MoveKeys =>
        ClientWorldManager.World?.GetSingleSystem<DesktopMoveKeysPanelSystem>();

    /// <summary>Fails a journey that takes a picture another journey of the same tour took, which one of them would lose.</summary>
    private void Claim(string folder, string name)
    {
        var claim = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, PictureClaims)).FullName, name);
        try
        {
            using var writer = new StreamWriter(new FileStream(claim, FileMode.CreateNew));
            writer.Write(Stage.Case.Name);
            return;
        }
        catch (IOException) when (File.Exists(claim)) { }

        // A claim still empty is another journey's that is writing it.
        var owner = File.ReadAllText(claim);
        if (owner != Stage.Case.Name)
            throw new InvalidOperationException(
                $"{(owner == "" ? "Another journey" : owner)} takes the picture {name} too: give each picture a name of its own."
            );
    }

    /// <summary>One figure of <c>./run bench</c>.</summary>
    protected static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));

    /// <summary>Disposes the thing when the journey ends.</summary>
    protected T Keep<T>(T prop)
        where T : IDisposable
    {
        props.Push(prop);
        return prop;
    }

    /// <summary>Adds a line to what a failure prints.</summary>
    protected void Note(string step) => Stage.Transcript.Step(step);
}
