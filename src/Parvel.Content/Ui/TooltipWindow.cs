/*
 * Builds the node of the tooltip window, and lets other nodes carry the sources that fill it.
 * Build makes a hidden prototype for each kind of part, pairs it with the component that holds its
 * labels and icons, hands those components to one Tooltip and lays their nodes out in a column
 * with a bubble. The Explained overloads only attach components to the node they are given and do
 * not touch the window.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The look of the shared tooltip and of its parts.</summary>
public static class TooltipWindow
{
    private const float MaxWidth = 400;
    private const int StatsCount = 4;
    /// <summary>
    /// Sets both the number of figures in the resource row and the number of its states, so the two
    /// change together.
    /// </summary>
    private const int MaxResources = 3;

    // Clear space between the bubble and the pointer at its corner.
    private static readonly Vector2 Clearance = new(4, Theme.Gap);

    /// <summary>
    /// Edges lists its points in the same order, with x drawn in from 0 and 1 to 0.1 and 0.9, so a
    /// change of order here belongs there too.
    /// </summary>
    private static readonly ToolTipOffset Corners = new(new(0, 1), new(0, 0), new(1, 1), new(1, 0));

    // Straight above or below a finger, which would cover a corner.
    private static readonly ToolTipOffset Edges = new(new(0.1f, 1), new(0.1f, 0), new(0.9f, 1), new(0.9f, 0));

    /// <summary>Lets a node show a source's tooltip: under the mouse, or on a touch screen while it is held.</summary>
    public static SceneObject Explained(
        this SceneObject node,
        TooltipBase source,
        TooltipActiveType by = TooltipActiveType.Highlight
    ) => node.Hittable().Having(source).Having(new TooltipDriver { tooltipActiveType = by, tooltips = [source] });

    /// <summary>Lets a node show two terms while it is pressed.</summary>
    public static SceneObject Explained(this SceneObject node, string title, string description) =>
        node.Hittable()
            .Having(
                new CustomTooltip
                {
                    _showTitle = true,
                    _title = title,
                    _showDescription = true,
                    _description = description,
                }
            );

    public static SceneObject Build()
    {
        // The initializer runs from top to bottom, and each part takes its labels right after the
        // call that makes them. That is why skill and effect can be used twice: the second Skill
        // call puts new labels in them after SkillInfoPrototype has kept the first pair.
        var tooltip = new Tooltip
        {
            NamePrototype = Prototype(Headline(out var name).PlayerText(), new NameTooltip { Name = name }),
            TitlePrototype = Prototype(Headline(out var title), new TitleTooltip { Title = title }),
            DescriptionPrototype = Prototype(
                Paragraph(out var text),
                new DescriptionTooltip { descriptionLocalze = text }
            ),
            CheckboxPrototype = Prototype(
                Row(Icon(out var tick, "check", 20), Paragraph(out var condition)),
                new CheckboxTooltip { CheckboxTitle = condition, image = tick }
            ),
            resourceCounterPrototype = Resources(),
            SkillInfoPrototype = Prototype(
                Skill(Theme.Gold, out var skill, out var effect),
                new SkillInfoTooltip { titleLocalize = skill, descriptionLocalze = effect }
            ),
            PassiveSkillInfoPrototype = Prototype(
                Skill(Theme.Green, out skill, out effect),
                new PassiveSkillInfoTooltip { titleLocalize = skill, descriptionLocalze = effect }
            ),
            StatsInfoPrototype = Stats(),
            StatsTextInfoPrototype = NamedStats(),
        };
        // Setting a prototype on the tooltip does not place its node in the window; this list
        // does. A new kind of part has to be added in both places, and the order here is the order
        // in the column.
        TooltipPart[] prototypes =
        [
            tooltip.NamePrototype,
            tooltip.TitlePrototype,
            tooltip.DescriptionPrototype,
            tooltip.CheckboxPrototype,
            tooltip.resourceCounterPrototype,
            tooltip.SkillInfoPrototype,
            tooltip.PassiveSkillInfoPrototype,
            tooltip.StatsInfoPrototype,
            tooltip.StatsTextInfoPrototype,
        ];
        // The bubble is inset by Clearance and the column is padded by Clearance plus a margin, so
        // the parts keep Theme.Margin at the sides and 12 above and below within the bubble. The
        // window starts fully transparent, lets clicks through to what lies under it, and sorts
        // one step below the loading layer.
        return Column([
                Bubble().Fill((Clearance.X, Clearance.Y)).MaxWidth(MaxWidth),
                .. prototypes.Select(part => part.SceneObject),
            ])
            .Named("Tooltip")
            .Pad((Clearance.X + Theme.Margin, Clearance.Y + 12))
            .Gap(Theme.Gap)
            .MaxWidth(MaxWidth)
            .At(Align.BottomLeft)
            .Faded(0)
            .ClickThrough()
            .Sorted((int)UiLayer.Loading - 1)
            .Having(tooltip)
            .Having(new TooltipSmartAnchor { Default = Corners, Mobile = Edges });
    }

    /// <summary>
    /// Returns the component and not the node, so that callers can store it in a typed field and
    /// still reach the node through SceneObject.
    /// </summary>
    private static T Prototype<T>(SceneObject node, T part)
        where T : Behaviour => node.Hidden().Add(part);

    private static SceneObject Headline(out Label label) => Heading(out label).FontSize(20);

    private static SceneObject Skill(Color color, out Label name, out Label effect) =>
        Column(Label(out name).Colored(color), Paragraph(out effect)).Gap(0);

    private static IconAndTextPanel Figure() =>
        Amount(out var icon, out var amount, 24).Add(new IconAndTextPanel { Image = icon, Text = amount });

    private static ResourceCounterTooltip Resources()
    {
        // The position in this array decides in which states a figure shows, and the component
        // below gets the same array.
        IconAndTextPanel[] figures = [.. Enumerable.Range(0, MaxResources).Select(_ => Figure())];
        // Figure i is shown in the states from i to MaxResources - 1, so state n shows n + 1
        // figures. With three, figure 0 is in states 0, 1 and 2, figure 1 in 1 and 2, and figure 2
        // in 2 alone. No state leaves the row empty.
        var row = Row(figures.Select(figure => figure.SceneObject))
            .Gap(Theme.Margin)
            .States(
                out StateGroup count,
                MaxResources,
                [
                    .. figures.Select(
                        (figure, index) =>
                            figure.SceneObject.ShownIn([.. Enumerable.Range(index, MaxResources - index)])
                    ),
                ]
            );
        return Prototype(row, new ResourceCounterTooltip { resourcePanels = figures, stateGroup = count });
    }

    private static StatsInfoTooltip Stats()
    {
        // This row has no states, so it is laid out with all StatsCount figures; the component
        // gets the icon and label of each in the same order.
        IconAndTextPanel[] figures = [.. Enumerable.Range(0, StatsCount).Select(_ => Figure())];
        var row = Row(figures.Select(figure => figure.SceneObject))
            .Gap(Theme.Margin)
            .Pad((12, 6))
            .Centered()
            .Backed(Theme.Well);
        return Prototype(
            row,
            new StatsInfoTooltip
            {
                statInfoData = [.. figures.Select(figure => new StatInfoData(figure.Image, figure.Text))],
            }
        );
    }

    private static StatsTextInfoTooltip NamedStats()
    {
        // The row is a template of its own, outside the window: each row made from it is shown as it is made.
        var line = Row(Caption(out var name), Spacer(), Number(out var value).FontSize(Theme.BodySize))
            .Add(new StatTextInfoData { titleLocalize = name, valueText = value });
        return Prototype(Well().Pad((12, 6)).Gap(0), new StatsTextInfoTooltip { prefab = line });
    }
}
