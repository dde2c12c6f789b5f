namespace Components;

/// <summary>One entry of the clan action menu.</summary>
public sealed class ClanActionButtonItemMonoComponent : Behaviour
{
    public required Button Button;
    public required Label TextKey;
    public StateGroup? StateGroup;

    /// <summary>The state that every entry is added in.</summary>
    public const int Usual = 0;
}
