/*
 * Groups references to widgets that must be set at creation, so code that fills a panel needs no
 * lookup.
 */
namespace Components;

public class IconPanel : Behaviour
{
    public required Image Image { get; init; }
}

public sealed class IconAndTextPanel : IconPanel
{
    public required Label Text { get; init; }
}

public sealed class TabPanel : IconPanel
{
    public required Button SelectButton { get; init; }
}

public sealed class TitlePanel : Behaviour
{
    public required Label Title { get; init; }
}
