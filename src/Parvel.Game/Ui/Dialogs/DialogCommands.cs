namespace Commands;

/// <summary>Fills the dialog window. Without a cancel callback it has no cancel button.</summary>
public record struct InitDialogWindowCommand : ICommand
{
    public string[]? DescriptionFormatArgs { get; set; }
    public string? DescriptionLocalizeTerm { get; set; }
    public string? OkButtonLocalizeTerm { get; set; }
    public string? CancelButtonLocalizeTerm { get; set; }

    /// <summary>Whether the dialog cancels itself after <see cref="CountdownSeconds"/>.</summary>
    public bool Timer { get; set; }
    public float CountdownSeconds { get; set; }
    public AnimatorController? OkButtonAnimator { get; set; }
    public AnimatorController? CancelButtonAnimator { get; set; }
    public Action? OkButtonClick { get; set; }
    public Action? CancelButtonClick { get; set; }
}

/// <summary>Fills the error window. An empty title term leaves the authored title.</summary>
public record struct InitSorryErrorWindowCommand(string? TitleTerm = null, string? MessageTerm = null) : ICommand;

/// <summary>Tells the disconnect widget why the client stopped.</summary>
public record struct InitDisconnectWidgetCommand(int Reason, long TimeStampMs = 0) : ICommand;
