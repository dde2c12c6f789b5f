/*
 * Sends one HideUICommand for each listed identifier, in array order, when the button is clicked;
 * an empty array sends none.
 */
namespace Components;

/// <summary>Has its object's button close some UIs.</summary>
public sealed class BtnCloseComponent : Behaviour
{
    public UIIdentifier[] uiIdentifiers = [];

    public void Close()
    {
        foreach (var identifier in uiIdentifiers)
            ClientWorldManager.World.Command(new HideUICommand(identifier.Id));
    }

    protected override void OnStart() => Require<Button>().Clicked.Add(Close);
}
