/*
 * Exercises the showing, hiding, ordering and stacking of UIs through world commands. The
 * constructor registers a blueprint and a view for the test identifiers, except one that gets a
 * blueprint only, and then spawns the systems. Shows are asynchronous: a command sent before
 * Settle meets a load still under way, one sent after it meets an open UI, and many tests depend
 * on which side they stand. The callbacks passed by Show write to the shared heard list, which
 * tells a finished load from an interrupted one.
 */
namespace Parvel.Content.Tests;

public sealed class UISystemTests : UiFixture
{
    private const int Plain = 1;
    private const int Low = 2;
    private const int High = 3;
    private const int Lingering = 4;
    /// <summary>
    /// Published without a view, so its blueprint is found but loading what the blueprint names
    /// fails until a test defines the view.
    /// </summary>
    private const int Broken = 5;
    private const int Card = 6;
    private const int OtherCard = 7;
    private const int Window = 8;
    private const int Switched = 9;
    private static readonly int[] Pages = [11, 12, 13];

    private readonly UISystem ui = new();
    private readonly ScreenStackSystem stack = new();
    private readonly List<string> heard = [];

    public UISystemTests()
    {
        Define(Plain);
        Define(Low, screen => screen.With<UIPriorityComponent>(priority => priority.Value = 1));
        Define(High, screen => screen.With<UIPriorityComponent>(priority => priority.Value = 5));
        Define(Lingering, screen => screen.HidesAfter(1));
        foreach (var page in Pages)
            Define(page, screen => screen.Stacked());
        Define(Card, screen => screen.AsCard());
        Define(OtherCard, screen => screen.AsCard());
        Define(Window, screen => screen.AsWindow());
        Define(
            Switched,
            screen => screen.System<HideShowUiObjectSystem>().System<HideUiOnInitSystem>().System<EnableUISystem>()
        );
        Publish(Broken);
        Spawn(ui, stack, new ActivationUIGlobalSystem());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hide_waits_behind_an_earlier_show_whichever_of_canvas_and_blueprints_is_late(bool canvasFirst)
    {
        var canvas = default(EntityRef);
        // Settle is the step that brings in the blueprints. With the canvas first, the show and
        // the hide are sent while blueprints are missing; in the other order they are sent while
        // the canvas is missing.
        Action[] steps = canvasFirst ? [() => canvas = SpawnCanvas(), Settle] : [Settle, () => canvas = SpawnCanvas()];
        steps[0]();
        Show(Plain);
        World.Command(new HideUICommand(Plain));
        steps[1]();
        Settle();

        Assert.Equal(0, canvas.View!.SceneObject!.ChildCount);
        Assert.Empty(Open(Plain));
        Assert.Equal(["interrupted"], heard);
    }

    [Fact]
    public void An_ordinary_ui_opens_once_and_is_shown_again_unless_it_is_closing()
    {
        Ready();
        // Two shows before the load ends give one entity and one "loaded". The third, sent once
        // the UI is open, is answered within the command itself, so its callback is checked
        // without settling.
        Show(Plain);
        Show(Plain);
        Settle();
        Assert.Equal(["loaded"], heard);
        var first = Assert.Single(Open(Plain));

        Show(Plain);
        Assert.Equal(["loaded", "loaded"], heard);
        Assert.Equal([first], Open(Plain));

        // The hide has marked the entity as closing, so this show may not reuse it: the old one
        // dies and a new one takes its place.
        World.Command(new HideUICommand(Plain));
        Show(Plain);
        Settle();
        Assert.False(first.IsAlive());
        Assert.Single(Open(Plain));
    }

    [Fact]
    public void A_show_after_a_hide_that_overtook_the_load_still_opens()
    {
        Ready();
        Show(Plain);
        // The hide catches the first show still loading and interrupts it, but must not touch the
        // show sent after it. The callbacks are sorted before comparing, as their order is not
        // part of the rule.
        World.Command(new HideAllUICommand());
        Show(Plain);
        Settle();

        Assert.Single(Open(Plain));
        Assert.Equal(["interrupted", "loaded"], heard.Order());
    }

    /// <summary>A multiple show records no load of its own: it goes with the ordinary load of its UI that a hide stopped.</summary>
    [Fact]
    public void A_multiple_show_beside_a_stopped_load_of_its_ui_is_interrupted_too()
    {
        Ready();
        World.Command(
            new ShowUICommand(Plain, _ => heard.Add("many"), () => heard.Add("many stopped"), Multiple: true)
        );
        Show(Plain);
        World.Command(new HideUICommand(Plain));
        Settle();

        Assert.Empty(Open(Plain));
        Assert.Equal(["interrupted", "many stopped"], heard.Order());

        // The stopped load must leave nothing behind that would interrupt later shows of the same
        // UI.
        World.Command(new ShowUICommand(Plain, _ => heard.Add("many"), Multiple: true));
        Settle();
        Assert.Single(Open(Plain));
    }

    [Fact]
    public void A_ui_exists_while_any_instance_does_and_a_linked_one_goes_with_its_owner()
    {
        var canvas = Ready();
        var owner = Spawn();
        World.Command(new ShowUICommand(Plain, Multiple: true));
        World.Command(new ShowUICommand(Plain, Owner: owner.GUID, Multiple: true, LinkedToOwner: true));
        Settle();
        Assert.Equal(2, Open(Plain).Length);

        // Only the instance linked to the owner goes with it. The unlinked one remains, so the UI
        // still exists until the hide below closes that one too.
        owner.QovaDestroy();
        Settle();
        Assert.Single(Open(Plain));
        Assert.True(ui.IsUiExists(Plain));

        World.Command(new HideUICommand(Plain));
        Settle();
        Assert.False(ui.IsUiExists(Plain));
        Assert.Equal(0, canvas.ChildCount);
    }

    [Fact]
    public void A_missing_blueprint_interrupts_and_a_failed_load_does_not_block_its_ui()
    {
        Ready();
        // No blueprint has this identifier, so both the error and the interruption come at once,
        // with no load to settle.
        Show(99);
        Assert.Equal(["Blueprint not found for identifier: 99"], Errors);
        Assert.Equal(["interrupted"], heard);

        Show(Broken);
        Settle();
        // Supplying the missing view lets the next show succeed, which it could not if the failed
        // load were still recorded as running. The two errors counted below are the unknown
        // blueprint and that failed load.
        DefineView(Broken, null);
        Show(Broken);
        Settle();
        Assert.Single(Open(Broken));
        Assert.Equal(2, Errors.Count);
        Errors.Clear();
    }

    [Fact]
    public void Equal_priorities_keep_their_order_above_lower_ones()
    {
        var canvas = Ready();
        List<SceneObject> opened = [];
        foreach (var identifier in new[] { High, Plain, High, Low })
        {
            World.Command(new ShowUICommand(identifier, each => opened.Add(each.View!.SceneObject!), Multiple: true));
            Settle();
        }

        // Opened in the order High, Plain, High, Low, the children end up as Plain, which sets no
        // priority, then Low with 1, then the two Highs with 5 in the order they were opened.
        Assert.Equal([opened[1], opened[3], opened[0], opened[2]], canvas.Children.ToArray());
    }

    [Fact]
    public void A_second_hide_does_not_restart_the_delay()
    {
        Ready();
        Show(Lingering);
        Settle();
        World.Command(new HideUICommand(Lingering));
        // The delay is 1 second. The second hide comes at 0.8, and by 1.1 the UI must be gone; had
        // the delay restarted, it would have stayed until 1.8.
        Host.RunFor(0.8f);
        World.Command(new HideUICommand(Lingering));
        Assert.Single(Open(Lingering));
        Host.RunFor(0.3f);
        Assert.Empty(Open(Lingering));
    }

    [Fact]
    public void Screens_hide_one_another_and_a_pop_skips_those_that_have_closed()
    {
        Ready();
        foreach (var page in Pages)
        {
            Show(page);
            Settle();
        }

        Assert.Equal([false, false, true], Pages.Select(page => Open(page)[0].View.IsActiveSelf()));
        Assert.Equal(
            [false, false, true],
            Pages.Select(page => new ConcreteScreenOpenedPredicate { Identifier = page }.IsReady(default, default))
        );

        // Closes the middle page while it is already hidden beneath the last one. Of the two pops
        // that follow, only one reports a screen, page 11: the closed 12 is passed over and
        // nothing lies below 11. Page 13 stays open but inactive.
        World.Command(new HideUICommand(Pages[1]));
        Settle();
        List<int> popped = [];
        World.Command(new PopScreenCommand(screen => popped.Add(screen.UiId)));
        World.Command(new PopScreenCommand(screen => popped.Add(screen.UiId)));
        Assert.Equal([Pages[0]], popped);
        Assert.True(stack.IsActiveScreen(Pages[0]));
        Assert.False(Open(Pages[2])[0].View.IsActiveSelf());
    }

    [Fact]
    public void A_ui_tag_holds_only_for_a_view_tagged_with_that_very_ui()
    {
        var canvas = SpawnCanvas();
        Settle();
        Show(Plain);
        Settle();
        var screen = Assert.Single(Open(Plain));

        // In turn: the view's own identifier, another one, none at all, and the right identifier
        // asked of the canvas, which is not a view of that UI. Only the first may hold.
        Assert.Equal(
            [true, false, false, false],
            new (EntityRef Target, UIIdentifier? Identifier)[]
            {
                (screen, Plain),
                (screen, Low),
                (screen, null),
                (canvas, Plain),
            }.Select(each => new UITagPredicate { Identifier = each.Identifier }.IsReady(each.Target, default))
        );
    }

    [Fact]
    public void A_switched_ui_starts_hidden_and_answers_only_commands_that_name_its_ui()
    {
        Ready();
        Show(Switched);
        Settle();
        var screen = Assert.Single(Open(Switched));
        var seen = new List<bool>();
        var called = 0;
        void See() => seen.Add(screen.View.IsActiveSelf());

        See();
        // Naming this very screen as the target is not enough: the command carries another UI's
        // identifier, so the screen stays hidden and the callback is not run. The last command
        // names the right UI and no target, and accounts for the single call.
        World.Command(new EnableUICommand(Plain, screen.GUID, _ => called++));
        See();
        World.Command(new ShowUIObjectCommand(Plain));
        See();
        World.Command(new ShowUIObjectCommand(Switched));
        See();
        World.Command(new HideUiObjectCommand(Switched));
        See();
        World.Command(new EnableUICommand(Switched, Callback: _ => called++));
        See();

        Assert.Equal([false, false, false, true, false, true], seen);
        Assert.Equal(1, called);
    }

    /// <summary>
    /// Puts the canvas and the blueprints in place, so that a later show waits only for its own
    /// load.
    /// </summary>
    private SceneObject Ready()
    {
        var canvas = SpawnCanvas();
        Settle();
        return canvas.View!.SceneObject!;
    }

    /// <summary>
    /// Returns without settling, so a test can send a hide or another show while this load is still
    /// under way.
    /// </summary>
    private void Show(int identifier) =>
        World.Command(new ShowUICommand(identifier, _ => heard.Add("loaded"), () => heard.Add("interrupted")));

    private void Define(int identifier, Action<EntityContainer>? more = null)
    {
        DefineView(identifier, more);
        Publish(identifier);
    }

    /// <summary>
    /// The container is set up once, outside the factory, and the factory hands that same container
    /// to each scene object it makes. HideUISystem is added to all of them, since the hide commands
    /// in these tests rely on it.
    /// </summary>
    private void DefineView(int identifier, Action<EntityContainer>? more)
    {
        var container = new ActorReferenceContainer { Name = $"Screen{identifier}" }
            .With<UITagComponent>(tag => tag.UIIdentifier = identifier)
            .System<HideUISystem>();
        more?.Invoke(container);
        Host.Catalogue.Add(
            $"View{identifier}",
            () => new SceneObject("Screen").Actor(container, InitActorMode.Default)
        );
    }

    /// <summary>
    /// The blueprint names its view only by key, so it can be registered with no such view present.
    /// The key must match the one DefineView uses for the same identifier.
    /// </summary>
    private void Publish(int identifier) =>
        Host.Catalogue.Add(
            $"BluePrint{identifier}",
            () => new UIBluePrint { UIIdentifier = identifier, UIActor = $"View{identifier}" },
            UIBluePrint.Label
        );
}
