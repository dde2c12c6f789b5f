namespace Components;

/// <summary>Which end of a press closes the building panels.</summary>
public enum CloseTouchType
{
    Start,
    End,
}

/// <summary>An area that closes the building panels when it is pressed.</summary>
public sealed class CloseUIMonoComponent : Behaviour, IPointerDown, IPointerUp
{
    public CloseTouchType dragType;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (dragType == CloseTouchType.Start)
            ClosePanels();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (dragType == CloseTouchType.End)
            ClosePanels();
    }

    internal static void ClosePanels()
    {
        ClientWorldManager.World.Command(new HideUICommand(UIIdentifierMap.BuildConstructionUIIdentifier));
        ClientWorldManager.World.Command(new HideUICommand(UIIdentifierMap.ChangeResourceUIIdentifier));
    }
}

/// <summary>Has its object's button close the building panels.</summary>
public sealed class CloseUIButtonComponent : Behaviour
{
    protected override void OnWake() => Require<Button>().Clicked.Add(CloseUIMonoComponent.ClosePanels);
}

/// <summary>Switches the closing areas of a building panel.</summary>
public sealed class CloseUIComponent : BaseComponent, IInitable
{
    private CloseUIMonoComponent[] closeUIMonoComponents = [];

    public void Init() => Owner.View.TryGetComponents(out closeUIMonoComponents);

    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    private void SetActive(bool active)
    {
        foreach (var area in closeUIMonoComponents)
            area.SceneObject.SetActive(active);
    }
}
