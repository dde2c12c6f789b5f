namespace Components;

/// <summary>A panel of player cards: those under it, found anew at each reading.</summary>
public sealed class SwitchPanelMonoComponent : Behaviour
{
    public SelectPlayerCard[] PlayerCards => [.. SceneObject.GetAllInChildren<SelectPlayerCard>(includeInactive: true)];
}
