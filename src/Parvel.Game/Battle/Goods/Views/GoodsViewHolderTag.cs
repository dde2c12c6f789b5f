namespace Components;

/// <summary>Marks a spot of a view where goods are shown.</summary>
public sealed class GoodsViewHolderTag : Behaviour
{
    /// <summary>This spot shows the selected goods.</summary>
    public bool isMainSpot;
}
