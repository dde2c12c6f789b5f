namespace Components;

/// <summary>A button that shows or hides more about the players, by flipping a state group.</summary>
public sealed class ObserverShowInfoButton : Behaviour
{
    public const int HIDE_STATE = 0;
    public const int SHOW_STATE = 1;

    public required StateGroup stateGroup;

    protected override void OnStart()
    {
        stateGroup.State = HIDE_STATE;
        Require<Button>().Clicked.Add(Flip);
    }

    private void Flip() => stateGroup.State = stateGroup.State == HIDE_STATE ? SHOW_STATE : HIDE_STATE;
}
