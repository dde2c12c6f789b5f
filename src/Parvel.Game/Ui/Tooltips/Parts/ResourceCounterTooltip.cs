/*
 * Picks the layout by the number of resources, then fills the panels in order with texts and
 * icons, which load without holding up the row.
 */
namespace Components;

/// <summary>A row of amounts of resources. Its state n shows n + 1 of them.</summary>
public sealed class ResourceCounterTooltip : TooltipPart
{
    public required IconAndTextPanel[] resourcePanels;
    public required StateGroup stateGroup;

    public override TooltipType TooltipType => TooltipType.ResourceCounter;

    public void SetResourceCounters(TooltipResourceData[] resources)
    {
        stateGroup.State = resources.Length - 1;
        // Pairing stops at the shorter list: 2 resources on 3 panels set state 1 and leave the
        // third panel untouched.
        foreach (var (panel, resource) in resourcePanels.Zip(resources))
        {
            panel.Text.Text = resource.text;
            if (resource.icon.IsEmpty)
                panel.Image.SceneObject.SetActive(false);
            else
                LoadIcon(panel.Image, resource.icon).Forget();
        }
    }
}
