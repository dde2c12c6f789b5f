/*
 * Builds the window for choosing a class: a row of cards, a turning figure with a panel of stats
 * and skills, and a footer with a lock banner and three buttons. Build assembles the parts through
 * out parameters, then hands the collected references to CH_CardsPanel and SelectClassMain, which
 * sit on the window. Nothing here fills in a class's name, picture or figures; the parts are laid
 * out blank. Looks that change are expressed as numbered states, so the order of states, terms and
 * shown parts must agree. HeroCard and HeroInfo are internal, so other screens can reuse them.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>The window in which a hero looks the classes over and takes one.</summary>
public sealed class ClassChoiceScreenContent : ContentModule
{
    /// <summary>
    /// Ties the highlight that HeroCard names to the clips in CardAnimator, which address it by
    /// this name.
    /// </summary>
    private const string Selection = "Selection";
    /// <summary>
    /// HeroInfo gives its column this name so that the replay clip in Build can fade it.
    /// </summary>
    private const string Info = "Info";
    private const int Stars = 4;
    /// <summary>
    /// One for each stat that ClassModule.Present describes: health, damage and speed.
    /// </summary>
    private const int Figures = 3;

    /// <summary>In the order of a class's skill descriptions, after its attack.</summary>
    private static readonly int[] Skills = [SkillPrimary, SkillSecondary, SkillUltimate, Peculiarity];

    /// <summary>
    /// The names serve both CardAnimator and the StateAnimator in HeroCard. CardAnimator takes
    /// index 0 as unlit and index 1 as lit.
    /// </summary>
    private static readonly string[] CardStates = ["Plain", "Chosen"];

    /// <summary>
    /// Must stay below CardStates: static fields are initialised in textual order, and above it the
    /// array would still be null. Each clip has the same opacity at both ends, so it holds the
    /// highlight at 0 or 1.
    /// </summary>
    private static readonly AnimatorController CardAnimator = new AnimatorBuilder()
        .Base(Loop("Rest", 1))
        .On(CardStates[0], Clip(CardStates[0], 0.1f).Fade(Selection, (0, 0), (1, 0)), stay: true)
        .On(CardStates[1], Clip(CardStates[1], 0.1f).Fade(Selection, (0, 1), (1, 1)), stay: true);

    protected override void Define() =>
        Screen(UIIdentifierMap.SelectClassUIIdentifier, Build)
            .AsWindow()
            .Predicates(ConvertsContent.HasBarracks())
            .System<SelectClassUISystem>()
            .System<SelectClassUIAvailabilitySystem>();

    private static SceneObject Build()
    {
        // The classes give only the number of cards. The array matters: a lazy sequence would
        // build a second set of cards when it is read again for CH_CardsPanel.
        HeroSlotData[] cards = [.. ClassChoiceContent.Classes.Select(_ => HeroCard())];
        // The rows, not the buttons in them, go to the footer and to OneOf, while SelectClassMain
        // gets the buttons themselves.
        var (select, buy, free) = (
            Row(Button(out var selectButton, "class_choice_take", Style.Primary).Width(240).Height(52)),
            Row(PriceParts.PriceButton(out var buyButton, Label("class_choice_take").Outlined()).MinWidth(240)),
            Row(Button(out var freeButton, "class_choice_free", Style.Confirm).Width(240).Height(52))
        );
        var banner = LockBanner(out var reasons, out var timer);
        var window = Window(
            1000,
            660,
            TitleBar("class_choice_title", out var cancel),
            Row(cards.Select(card => card.SceneObject)).Gap(12).Centered(),
            Row(Puppet(out var stand), HeroInfo(out _, withTier: false))
                .Gap(16)
                .Stretching(true)
                .Grow()
                .Ref(out SceneObject info),
            Row(Spacer(), banner, select, buy, free).Gap(16).Height(52)
        );
        // The panel starts at 0.3 and not at 0, so it dips for 0.2 seconds but doesn't vanish.
        var replay = Clip("Replay", 0.2f).Fade(Info, (0, 0.3f), (1, 1));
        return window
            .Having(new ClipPlayer { Clips = [replay], DefaultClip = replay })
            .Having(new CH_CardsPanel { HeroesSlotData = cards })
            .Having(
                new SelectClassMain
                {
                    selectButton = selectButton,
                    buyButton = buyButton,
                    freeTakeButton = freeButton,
                    buttonsStateGroup = OneOf(select, buy, free),
                    cancelButton = cancel.OnBackKey(),
                    lockRoot = banner,
                    lockState = reasons,
                    timer = timer,
                    spawnPoint = stand,
                    content = info.Require<LayoutGroup>(),
                }
            );
    }

    internal static HeroSlotData HeroCard()
    {
        var selection = Highlight(Theme.Gold).Named(Selection).Faded(0);
        var mark = Icon("lock", 28).At(Align.BottomRight, 2, 2);
        var card = Slot(out var portrait, 84).With(mark, selection).Clickable(out var button);
        var animator = card.Add(new Animator { Controller = CardAnimator });
        // Availability state 0 shows the portrait in white without the lock; state 1 turns it
        // steel and shows the lock.
        return card.Add(
            new HeroSlotData
            {
                availabilityGroup = States(2, portrait.Colors(Color.White, Theme.Steel), mark.ShownIn(1)),
                stateGroup = (StateAnimator)
                    new StateAnimator().Looks(animator, CardStates, (state, name) => state.Name = name),
                icon = portrait,
                select = selection,
                button = button,
            }
        );
    }

    private static SceneObject Puppet(out SceneObject stand)
    {
        var view = ModelView(out var turntable, unitsPerMetre: 115).Fill(new Insets(0, 24, 0, 24));
        // A child of the turntable, so whatever spawns here turns with it. Build passes it on as
        // the spawn point.
        stand = turntable.AddChild("Hero");
        var pivot = turntable.Add(
            new PuppetCameraController
            {
                _cameraPivot = turntable,
                min = 5,
                max = 20,
            }
        );
        return Box(Halo(Theme.Blue.WithAlpha(0.5f), 280), view)
            .Width(340)
            .Backed(Theme.Well)
            .Clipped()
            .Having(new PuppetRendererController { PuppetCamera = pivot, _rotationSensitivity = -0.5f });
    }

    /// <summary>
    /// A skill line holds its icon and two lines of words. The lines keep to that height, all alike, and stand at the top:
    /// grown to fill a tall panel, as the hero choice's, each stood far taller than what it says.
    /// </summary>
    private const float SkillLineHeight = 68;

    /// <param name="withTier">Whether the name has stars beside it that show the tier, for a screen that sets them.</param>
    internal static SceneObject HeroInfo(out StateGroup? tier, bool withTier, Func<Behaviour>? skillView = null)
    {
        SceneObject[] stars = withTier ? [.. Enumerable.Range(0, Stars).Select(_ => Icon("star", 24))] : [];
        // State n shows n + 1 stars, since star i is shown from state i up to the last. Star 2,
        // for example, gets Range(2, 2), which is states 2 and 3, so state 1 shows only stars 0
        // and 1. Without tiers the group is null and the row of stars is empty.
        tier = withTier
            ? States(
                Stars,
                [.. stars.Select((star, index) => star.ShownIn([.. Enumerable.Range(index, Stars - index)]))]
            )
            : null;
        StatsVisualData[] figures = [.. Enumerable.Range(0, Figures).Select(_ => Figure())];
        // The view comes from a factory because each line needs a behaviour of its own; one
        // instance can't sit on four icons.
        SelectClassSkillDescriprion[] skills =
        [
            .. Skills.Select(skill => SkillLine(skill, skillView ?? (() => new SelectClassSkill()))),
        ];
        var info = Column([
            Row([
                    Heading(out var name),
                    Row(stars).Gap(0),
                    Spacer(),
                    .. figures.Select(figure => figure.image.SceneObject.Parent),
                ])
                .Gap(14),
            Paragraph(out var description),
            .. skills.Select(skill => skill.SceneObject),
        ]);
        // Full opacity is also where the replay clip ends, so the panel looks the same before and
        // after it.
        return info.Named(Info)
            .Gap(6)
            .Grow()
            .Faded(1)
            .Having(
                new CH_HeroInfoPanel
                {
                    nameText = name,
                    description = description,
                    SkillDescriprion = skills,
                    statsVisualData = figures,
                }
            );

        static StatsVisualData Figure()
        {
            // The object that Amount returns is dropped here. HeroInfo gets it back as the icon's
            // parent, so the icon must remain its direct child.
            Amount(out var icon, out var amount);
            return new(icon, amount);
        }
    }

    /// <summary>
    /// Returns the component, not the row; HeroInfo reaches the row through its SceneObject. The
    /// identifier records which ability type the line stands for.
    /// </summary>
    private static SelectClassSkillDescriprion SkillLine(int type, Func<Behaviour> skillView) =>
        Row(
                Slot(out var icon, 52).Hittable().Having(skillView()),
                Column(
                        Label(out var title).FontSize(Theme.BodySize).Colored(Theme.Gold),
                        Caption(out var text).Colored(Theme.Soft).Wrapped()
                    )
                    .Gap(0)
                    .GrowWide()
            )
            .Gap(12)
            .Pad((8, 4))
            .Backed(Theme.Well)
            .MinHeight(SkillLineHeight)
            .Add(
                new SelectClassSkillDescriprion
                {
                    Identifier = type,
                    image = icon,
                    title = title,
                    Description = text,
                }
            );

    /// <summary>
    /// The index of "class_lock_current" among the terms in LockBanner, counted from 0; it must
    /// change if that term moves.
    /// </summary>
    private const int CurrentClassReason = 3;

    private static SceneObject LockBanner(out StateGroup reasons, out Label timer)
    {
        var seconds = Number(out timer);
        // The hero's own class locks nothing away from him: it is the one he has, and the banner ticks it.
        var (locked, own) = (Icon("lock", 28), Icon("check", 28));
        var banner = Row(locked, own, Label(out var reason).Colored(Theme.Orange), seconds);
        // The state picks the term by position, so the count must match the list. State 1, the
        // wait, shows the lock, its words and the seconds; state 3 swaps the lock for the tick;
        // the others show the lock and words alone.
        reasons = States(
            5,
            reason.Terms(
                "class_lock_barracks",
                "class_lock_wait",
                "class_lock_limit",
                "class_lock_current",
                "class_lock_owned"
            ),
            seconds.ShownIn(1),
            locked.HiddenIn(CurrentClassReason),
            own.ShownIn(CurrentClassReason)
        );
        return banner;
    }
}
