/*
 * Builds the observer's cards as a tree of scene objects, together with the data objects that let
 * ObserverUIMonoComponent reach the widgets inside them. Sides calls Side once for each faction,
 * and Side stacks one Head and its Cards in a column and hands the matching SideData back through
 * an out parameter. Head and Card both get their row of wood, stone and kills from Amounts, while
 * SkillRow and SkillSlot make the skills. What shows at a given time is decided by state groups:
 * one for a column's skills or amounts, two for each card, and one for each skill slot.
 */
using static Parvel.Content.Ui;
using static Parvel.Content.WidgetParts;

namespace Parvel.Content;

/// <summary>
/// The observer's two columns of player cards, blue at the left and red at the right, each under a head with the side's
/// totals and a button that swaps the cards' skills for their wood, stone and kills.
/// </summary>
public static class ObserverCards
{
    /// <summary>
    /// The same 5 as MatchNumbers.TeamSize, but set apart from it, so a change of team size has to
    /// be made in both places.
    /// </summary>
    public const int Seats = 5;

    /// <summary>
    /// With these sizes a column is 64 + 5 * 56 + 5 * 6 = 374 high, so from Top, at 196, it reaches
    /// down to 570.
    /// </summary>
    private const float CardWidth = 320;
    private const float CardHeight = 56;
    private const float HeadHeight = 64;
    private const float CardGap = 6;
    private const float Portrait = 46;
    private const float TextLeft = 60;
    private const float TextWidth = 118;
    private const float Badge = 18;
    private const float SkillSize = 28;
    private const float AmountIcon = 18;

    /// <summary>Below the minimap and its zoom slider.</summary>
    private const float Top = 196;

    /// <summary>
    /// The order matters: SkillRow takes the slots by index, the first and second as the ordinary
    /// skills and the third as the ultimate.
    /// </summary>
    private static readonly int[] SkillTypes =
    [
        AbilityTypeIdentifierMap.SkillPrimary,
        AbilityTypeIdentifierMap.SkillSecondary,
        AbilityTypeIdentifierMap.SkillUltimate,
    ];

    /// <summary>The whole screen's cards, with the monitor that holds both sides.</summary>
    public static SceneObject Sides()
    {
        var blue = Side(FactionComponent.LEFT_FACTION, out var blueData);
        var red = Side(FactionComponent.RIGHT_FACTION, out var redData);
        // The clip finds the columns by name, so "Side0" and "Side1" have to match what Side calls
        // them. Each fade starts from 0, the opacity that Side leaves its column at, and the
        // slides start 40 to either side and end in place.
        var entrance = Clips
            .Clip("Enter", 0.5f)
            .Fade("Side0", (0, 0), (1, 1))
            .Fade("Side1", (0, 0), (1, 1))
            .Slide("Side0", (0, -40, 0, 0), (1, 0, 0, 0, Ease.OutQuad))
            .Slide("Side1", (0, 40, 0, 0), (1, 0, 0, 0, Ease.OutQuad));
        return Overlay(blue, red)
            .Named("Cards")
            .Having(new ClipPlayer { Clips = [entrance] })
            .Having(new ObserverUIMonoComponent { sidesData = [blueData, redData], animationDelay = 0.2f });
    }

    private static SceneObject Side(int faction, out SideData data)
    {
        var color = faction == FactionComponent.LEFT_FACTION ? Theme.Ally : Theme.Enemy;
        var cards = Enumerable.Range(0, Seats).Select(_ => Card(color)).ToArray();
        var head = Head(faction, color, out var totals, out var info);
        // One group of two states serves the whole column, so a single press swaps every card of
        // the side together. Skills and amounts share the same place at a card's right end, and
        // each state shows just one of them.
        var column = Column([head, .. cards.Select(card => card.Root)])
            .Gap(CardGap)
            .Width(CardWidth)
            .Named($"Side{faction}")
            .Faded(0)
            .States(
                out StateGroup infoState,
                2,
                [
                    .. cards.Select(card => card.Skills.ShownIn(ObserverShowInfoButton.HIDE_STATE)),
                    .. cards.Select(card => card.Resources.SceneObject.ShownIn(ObserverShowInfoButton.SHOW_STATE)),
                ]
            );
        // The button is made in Head, but it can get its behaviour only here: the state group that
        // it switches comes from the column, which already contains the head.
        info.Having(new ObserverShowInfoButton { stateGroup = infoState });

        data = new SideData(new TownHallInfo(null, null), totals, [.. cards.Select(card => card.Card)]);
        var isLeft = faction == FactionComponent.LEFT_FACTION;
        return column.At(isLeft ? Align.TopLeft : Align.TopRight, Theme.Margin, Top);
    }

    private static SceneObject Head(
        int faction,
        Color color,
        out ObserverPlayerCardResources totals,
        out SceneObject info
    )
    {
        var name = faction == FactionComponent.LEFT_FACTION ? "lobby_team_blue" : "lobby_team_red";
        var amounts = Amounts(out totals);
        info = IconButton(out _, "info", Style.Quiet, 32);
        // The totals stand under the side's name, not beside it: on one line with it the largest of them were cut short.
        return Chip(Column(Heading(name).Colored(color), amounts).Gap(0), Spacer(), info)
            .Named("Head")
            .Gap(Theme.Gap)
            .Size(CardWidth, HeadHeight);
    }

    /// <summary>
    /// Used for a side's totals and for each card alike. The component sits on the row itself,
    /// which lets Side get from a card's Resources back to the node that it shows or hides.
    /// </summary>
    private static SceneObject Amounts(out ObserverPlayerCardResources resources)
    {
        var row = Row(
                Amount("wood", out var wood, AmountIcon),
                Amount("stone", out var stone, AmountIcon),
                Amount("swords", out var kills, AmountIcon)
            )
            .Named("Resources")
            .Gap(Theme.Gap)
            .ClickThrough();
        resources = row.Add(
            new ObserverPlayerCardResources
            {
                woodResource = wood,
                stoneResource = stone,
                killsCount = kills,
            }
        );
        return row;
    }

    /// <summary>
    /// What Side needs from a finished card: the root to stack, the component for SideData, and the
    /// two parts that the info button swaps.
    /// </summary>
    private sealed record CardParts(
        SceneObject Root,
        ObserverPlayerCard Card,
        SceneObject Skills,
        ObserverPlayerCardResources Resources
    );

    /// <summary>Its states: alive, dead, gone. Its selector rings it in gold while it is watched.</summary>
    private static CardParts Card(Color side)
    {
        // Both marks lie over the portrait's middle: the portrait's is 6 + 46 / 2 = 29 from the
        // left edge, and the warning's is 16 + 26 / 2 = 29. A new portrait size means moving the
        // warning too.
        var countdown = Number(out var seconds, "").Colored(Theme.Gold).Size(Portrait).At(Align.Left, 6);
        var gone = Icon("warning", 26).At(Align.Left, 16);
        var skills = SkillRow(out var skillsWidget);
        var resources = Amounts(out var amounts).At(Align.Right, 10).Hidden();
        // Across the card, the bar is 118 - 18 - 4 = 96 wide and runs from 60 to 156, and the
        // badge follows from 160 to 178. The skills take 3 * 28 + 2 * 6 = 96 and, 10 in from the
        // right, begin at 214. Bar and badge share a centre line, 15 above the bottom edge.
        var card = Box(
            Icon(out var portrait, size: Portrait).At(Align.Left, 6),
            countdown,
            gone,
            NameLabel(out var name).Size(TextWidth, 20).At(Align.TopLeft, TextLeft, 6).Ref(out var title),
            // The level stands at the bar's end, as on a plate over a hero: over the portrait's corner it hid the face.
            HealthBar(out var health, out var fill, TextWidth - Badge - 4, 10).At(Align.BottomLeft, TextLeft, 10),
            LevelBadge(out var level, Badge).At(Align.BottomLeft, TextLeft + TextWidth - Badge, 6),
            skills.At(Align.Right, 10),
            resources
        );
        fill.Color = side;

        var ring = Box().Fill((-3, -3)).Backed(Theme.RingOf(Theme.Gold, width: 2.5f)).ClickThrough();
        // Selection has its own state group, apart from the card's alive, dead and gone, so a card
        // can be ringed in any of those conditions.
        var selection = Box(ring)
            .Fill()
            .ClickThrough()
            .States(out StateGroup selector, 3, ring.ShownIn(PlayerCard.SELECT_STATE));
        var button = new Button { Interactable = false };
        var icon = new EntityWidgetIcon { image = portrait };
        var observerCard = new ObserverPlayerCard
        {
            Selector = selector,
            SpectateButton = button,
            DeathTimer = seconds,
            NameUI = name,
            HealthUI = health,
            TierUI = level,
            IconUI = icon,
            SkillsUI = skillsWidget,
            ObserverPlayerCardResources = amounts,
        };
        // The colours are listed by state, alive first, so the portrait and name are dimmed both
        // for the dead and for the gone. The card starts hidden, and an unfilled seat need not
        // show an empty one.
        card.Backed(Theme.Glass with { Radius = 10, Outline = side.WithAlpha(0.8f), OutlineWidth = 1.5f })
            .Size(CardWidth, CardHeight)
            .With(selection)
            .States(
                out StateGroup _,
                3,
                countdown.ShownIn(ObserverCharactersSlotComponent.STATE_DEAD),
                gone.ShownIn(ObserverCharactersSlotComponent.STATE_DISCONNECT),
                portrait.Colors(Color.White, Dimmed, Dimmed),
                title.Colors(Color.White, Theme.Muted, Theme.Muted)
            )
            .Having(name)
            .Having(health)
            .Having(level)
            .Having(icon)
            .Having(button)
            .Having(observerCard)
            .Hidden();
        return new CardParts(card, observerCard, skills, amounts);
    }

    private static SceneObject SkillRow(out EntityWidgetSkills widget)
    {
        var slots = SkillTypes.Select(SkillSlot).ToArray();
        var row = Row(slots.Select(slot => slot.Node)).Named("Skills").Gap(6);
        widget = row.Add(
            new EntityWidgetSkills
            {
                skillsPanel = row,
                firstSkill = slots[0].Data,
                secondSkill = slots[1].Data,
                ultimateSkill = slots[2].Data,
            }
        );
        return row;
    }

    /// <summary>Its states: ready, and on cooldown with the seconds left over a dimmed picture.</summary>
    private static (SceneObject Node, SkillWidgetData Data) SkillSlot(int skillType)
    {
        var timer = Number(out var seconds, "").FontSize(Theme.SmallestSize).Outlined().Fill();
        var tooltip = new CharacterSkillTooltip { AbilityIdentidier = skillType };
        var slot = Slot(out var icon, SkillSize).With(timer).Explained(tooltip);
        // State 0 is ready, with a white picture and no timer; state 1 dims the picture and shows
        // the seconds over it. The group travels in SkillWidgetData with the widgets that it
        // governs.
        var state = Ui.States(2, icon.SceneObject.Colors(Color.White, Dimmed), timer.ShownIn(1));
        return (slot, new SkillWidgetData(state, icon, seconds, tooltip));
    }
}
