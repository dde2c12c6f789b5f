namespace Components;

/// <summary>The mark of an object that the hero can use with one of some abilities.</summary>
public sealed class HighlightMonoComponent : Behaviour
{
    public AbilityTypeIdentifier[] AbilityTypeIdentifiers = [];
    public int VisibleState = 1;
    public int InvisibleState;

    public required StateElementBase StateElement { get; init; }

    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
        }
    }

    protected override void OnWake() => Show();

    private void Show() => StateElement.State = Visible ? VisibleState : InvisibleState;
}
