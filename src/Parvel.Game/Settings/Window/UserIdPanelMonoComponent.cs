namespace Components;

/// <summary>The line that shows the player's public id.</summary>
public sealed class UserIdMonoComponent : LocalizedTextWithPrefixMonoComponent
{
    public override string PrefixLocalizationKey => "settings_id_title";
}

/// <summary>The public id with the buttons that reveal and copy it.</summary>
public sealed class UserIdPanelMonoComponent : Behaviour
{
    public required LocalizedTextWithPrefixMonoComponent IdLabel { get; init; }
    public char HiddenChar { get; init; } = '*';
    public required Button ShowButton { get; init; }

    /// <summary>State 0 while the id is hidden, 1 while it is shown.</summary>
    public required StateGroup ShowButtonStateGroup { get; init; }
    public required Button CopyButton { get; init; }

    /// <summary>Played when the id is copied.</summary>
    public required ClipPlayer Animation { get; init; }
}
