namespace Components;

/// <summary>Shows a value between two fixed texts, on its object's label.</summary>
public sealed class TextLabel : GetComponentBase<Label>
{
    public string preText = "";
    public string postText = "";

    public void SetText(string text) => Get().Text = preText + text + postText;
}

/// <summary>Marks the label that holds a description.</summary>
public sealed class DescriptionMonoComponent : GetComponentBase<Label>;

/// <summary>Marks the label of a countdown in a dialog window.</summary>
public sealed class TimerMonoComponent : GetComponentBase<Label>;

public sealed class HintTextMonoComponent : Behaviour
{
    public required Label Hint { get; init; }
}
