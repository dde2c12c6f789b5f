/*
 * Fills one clan row in either of two ways. Init takes a rating record, keeps it for the info
 * window and loads the icon itself; pinned rows are instead written through the setters and
 * SetClanType, which leaves them without a record. The actions button is bound only while the row
 * is enabled.
 */
namespace Components;

/// <summary>A clan's row in a rating list.</summary>
public sealed class RatingClanItemMonoComponent : Behaviour
{
    public required Label number;
    public required Image clanIcon;
    public required Label clanTag;
    public required Label clanName;
    public required Label rating;
    public required Label members;
    public required Label clanType;
    public StateGroup? clanTypeState;
    public Button? actionsButton;
    public ClanInfoData? clanInfoData;

    public int Number
    {
        // Reverses the setter: "#12" reads as 12, and text that is not a number reads as 0.
        get => int.TryParse(number.Text.TrimStart('#'), out var place) ? place : 0;
        set => number.Text = $"#{value}";
    }

    public string? ClanTag
    {
        set => clanTag.Text = string.Format(Localization.Culture, ClanLocalizations.Instance.ClanTagFormat, value);
    }

    public string? ClanName
    {
        set => clanName.Text = value ?? "";
    }

    public int Rating
    {
        set => rating.Text = $"{value}";
    }

    public int Members
    {
        set => members.Text = $"{value}";
    }

    public Sprite? ClanIcon
    {
        set => clanIcon.Sprite = value;
    }

    public Vector3 Position => SceneObject.Position;

    public async Task Init(ClanInfoData info)
    {
        clanInfoData = info;
        (ClanTag, ClanName, Rating, Members) = (info.Tag, info.Name, info.Rating, info.MembersCount);
        clanType.Term = info.JoinType?.LocalizationKey ?? "";
        // Without a join type the state group keeps the state it had, unlike SetClanType, which
        // falls back to Open.
        if (info.JoinType is not null)
            clanTypeState?.State = ClanJoinTypeMark.StateOf(info.JoinType);
        var icon = await Assets.LoadOrDefault<Sprite>(info.Icon ?? "");
        // The row may have been destroyed during the icon load, for instance when the list was
        // reloaded.
        if (!this.IsGone())
            ClanIcon = icon;
    }

    public void SetClanType(ClanJoinDescription? joinType)
    {
        clanType.Term = joinType?.LocalizationKey ?? "";
        // The state group is optional, so a template without one shows only the text.
        clanTypeState?.State = joinType is null ? ClanJoinTypeMark.Open : ClanJoinTypeMark.StateOf(joinType);
    }

    /// <summary>
    /// Paired with OnDisable, so that enabling the row again does not leave the handler registered
    /// twice.
    /// </summary>
    protected override void OnEnable() => actionsButton?.Clicked.Add(ShowClanInfo);

    protected override void OnDisable() => actionsButton?.Clicked.Remove(ShowClanInfo);

    // A row without a record, such as a pinned one, opens nothing: the info window, handed no clan, would throw on
    // reading its id and stay in its loading state.
    private void ShowClanInfo()
    {
        if (clanInfoData is not null)
            ClientWorldManager.World.ShowClanInfo(clanInfoData);
    }
}
