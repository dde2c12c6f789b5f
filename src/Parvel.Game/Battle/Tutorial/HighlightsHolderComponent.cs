namespace Components;

/// <summary>The highlight markers of an entity's view, each with the abilities that it stands for.</summary>
public sealed class HighlightsHolderComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    public (HighlightMonoComponent View, HashSet<int> Abilities)[] Highlights { get; private set; } = [];

    public void Init()
    {
        Owner.View.TryGetComponents<HighlightMonoComponent>(out var markers);
        Highlights =
        [
            .. markers.Select(marker => (marker, marker.AbilityTypeIdentifiers.Select(type => type.Id).ToHashSet())),
        ];
    }

    /// <summary>Lights the markers that stand for one of the abilities, or for none in particular.</summary>
    public void Show(List<int> abilities)
    {
        foreach (var (view, own) in Highlights)
            view.Visible = own.Count == 0 || ContainsAny(own, abilities);
    }

    public void Hide()
    {
        foreach (var (view, _) in Highlights)
            view.Visible = false;
    }

    private static bool ContainsAny(HashSet<int> own, List<int> abilities)
    {
        foreach (var ability in abilities)
        {
            if (own.Contains(ability))
                return true;
        }

        return false;
    }
}
