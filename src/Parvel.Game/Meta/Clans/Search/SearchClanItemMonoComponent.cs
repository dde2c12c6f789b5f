/*
 * Shows one clan as a row and opens its info window from the row's button. Init stores the clan
 * and fills the row; the click reads the stored clan, so a row that was never filled does nothing.
 */
namespace Components;

/// <summary>A clan in the search tab's lists.</summary>
public sealed class SearchClanItemMonoComponent : Behaviour
{
    public Image? clanIcon;
    public required Label tagClan;
    public required Label nameClan;
    public required Label rating;
    public required Label membersAmount;
    public required Label clanType;
    public StateGroup? clanTypeState;
    public required Button actionsButton;
    public ClanInfoData? clanInfoData;

    public async Task Init(ClanInfoData? clanInfoData)
    {
        // Stored before the icon is awaited, so the button already works while the icon loads.
        // Inside an async method the exception for null surfaces through the returned task.
        var info = this.clanInfoData = clanInfoData ?? throw new ArgumentNullException(nameof(clanInfoData));
        tagClan.Text = string.Format(Localization.Culture, ClanLocalizations.Instance.ClanTagFormat, info.Tag);
        nameClan.Text = info.Name ?? "";
        rating.Text = $"{info.Rating}";
        membersAmount.Text = $"{info.MembersCount}";
        var icon = await Assets.LoadOrDefault<Sprite>(info.Icon ?? "");
        // The row may have been destroyed during the load, for instance when the list was
        // refreshed.
        if (this.IsGone())
            return;

        clanIcon?.Sprite = icon;
        clanType.SceneObject.SetActive(info.JoinType is not null);
        // Without a join type the label is hidden by the line above, so "error" only fills the
        // term.
        clanType.Term = info.JoinType?.LocalizationKey ?? "error";
        clanTypeState?.State = ClanJoinTypeMark.StateOf(info.JoinType);
    }

    protected override void OnEnable() => actionsButton.Clicked.Add(ShowClanInfo);

    protected override void OnDisable() => actionsButton.Clicked.Remove(ShowClanInfo);

    private void ShowClanInfo()
    {
        if (clanInfoData is not null)
            ClientWorldManager.World.ShowClanInfo(clanInfoData);
    }
}
