/*
 * Holds the views of the clan rating: the clan row, the separator line, the shared tab base that
 * clones both into one container, and the tabs for players with and without a clan. A rating
 * system asks the tab for a line or a row per place, and the tab instantiates, activates and fills
 * it. The member's tab also remembers its own clan's name and list row, and each update uses that
 * row's position to toggle two pinned copies. Icons arrive asynchronously, so code running after a
 * load first checks that its object still exists.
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
    /// <summary>
    /// Null until Init runs; rows filled only through the setters keep it null, and their actions
    /// button then opens nothing.
    /// </summary>
    public ClanInfoData? clanInfoData;

    public int Number
    {
        // Strips the "#" that the setter adds, so "#7" gives 7; unparsable text gives 0.
        get => int.TryParse(number.Text.TrimStart('#'), out var place) ? place : 0;
        set => number.Text = $"#{value}";
    }

    public string? ClanTag
    {
        set => clanTag.Text = string.Format(ClanLocalizations.Instance.ClanTagFormat, value);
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
        // Shows the count against the limit, so 12 members read as "12/" followed by MaxMembers.
        set => members.Text = $"{value}/{ClanInfoMonoComponent.MaxMembers}";
    }

    public Sprite? ClanIcon
    {
        set => clanIcon.Sprite = value;
    }

    public Vector3 Position => SceneObject.Position;

    /// <summary>
    /// Texts and join type are set synchronously, before the first await, so the row is readable at
    /// once and only the icon comes late.
    /// </summary>
    public async Task Init(ClanInfoData info)
    {
        clanInfoData = info;
        (ClanTag, ClanName, Rating, Members) = (info.Tag, info.Name, info.Rating, info.MembersCount);
        SetClanType(info.JoinType);
        var icon = await Assets.LoadOrDefault<Sprite>(info.Icon ?? "");
        // A list reload can destroy the row while its icon is loading; the sprite is then dropped.
        if (!this.IsGone())
            ClanIcon = icon;
    }

    public void SetClanType(ClanJoinDescription? joinType)
    {
        clanType.Term = joinType?.LocalizationKey ?? "";
        // Public selects state 0 and every other join type state 1; with no join type the text is
        // emptied but the state stays as it was.
        if (joinType is not null)
            clanTypeState?.State = joinType == ClanJoinDescription.Public ? 0 : 1;
    }

    protected override void OnEnable() => actionsButton?.Clicked.Add(ShowClanInfo);

    protected override void OnDisable() => actionsButton?.Clicked.Remove(ShowClanInfo);

    private void ShowClanInfo()
    {
        if (clanInfoData is not null)
            ClientWorldManager.World.ShowClanInfo(clanInfoData);
    }
}

/// <summary>A line between bands of places.</summary>
public sealed class ClanLineRatingItemMonoComponent : Behaviour
{
    public required Label placeNumbers;

    public void SetNumbers(int number) => placeNumbers.Text = $"{number}";

    public void SetNumbers(int from, int to) => placeNumbers.Text = $"{from} - {to}";
}

/// <summary>What both rating tabs draw with.</summary>
public abstract class ClanRatingTabMonoComponent : ClanPanelViewMonoComponent
{
    public required RatingClanItemMonoComponent ratingClanPrefab;
    public required ClanLineRatingItemMonoComponent clanRatingLinePrefab;
    public required SceneObject context;

    /// <summary>
    /// Virtual so that a tab can choose a different template for particular clans.
    /// </summary>
    public virtual RatingClanItemMonoComponent CreateItem(int number, ClanInfoData info) =>
        Create(ratingClanPrefab, number, info);

    public ClanLineRatingItemMonoComponent CreateLine(int number)
    {
        var line = NewLine();
        line.SetNumbers(number);
        return line;
    }

    /// <summary>
    /// Used for a band with both ends known; the one-number overload serves a band with only a
    /// first place.
    /// </summary>
    public ClanLineRatingItemMonoComponent CreateLine(int from, int to)
    {
        var line = NewLine();
        line.SetNumbers(from, to);
        return line;
    }

    protected RatingClanItemMonoComponent Create(RatingClanItemMonoComponent template, int number, ClanInfoData info)
    {
        var item = template.Instantiate(context);
        item.SceneObject.SetActive(true);
        // The place comes from the caller, as the record passed to Init is not asked for one.
        item.Number = number;
        item.Init(info).Forget();
        return item;
    }

    private ClanLineRatingItemMonoComponent NewLine()
    {
        var line = clanRatingLinePrefab.Instantiate(context);
        line.SceneObject.SetActive(true);
        return line;
    }
}

/// <summary>The rating of a player without a clan.</summary>
public sealed class NoClanRatingTabMonoComponent : ClanRatingTabMonoComponent;

/// <summary>The rating of a member, which keeps their own clan's row pinned in sight.</summary>
public sealed class MyClanRatingTabMonoComponent : ClanRatingTabMonoComponent
{
    public required RatingClanItemMonoComponent ratingMyClanPrefab;
    public required RatingClanItemMonoComponent ratingMyClanBottom;
    public required RatingClanItemMonoComponent ratingMyClanTop;
    private string? myClanName;
    /// <summary>
    /// Last own row created; it can outlive its scene object after the list is cleared, hence the
    /// IsGone check in OnUpdate.
    /// </summary>
    private RatingClanItemMonoComponent? myClanInList;

    public override RatingClanItemMonoComponent CreateItem(int number, ClanInfoData info)
    {
        // Matching is by name, and with no name stored yet every clan gets the plain row.
        if (myClanName is null || info.Name != myClanName)
            return base.CreateItem(number, info);

        return myClanInList = Create(ratingMyClanPrefab, number, info);
    }

    public async Task FillMyClan(int rank, ClanData clan)
    {
        var icon = await Assets.LoadOrDefault<Sprite>(clan.Field(ClanFieldDescription.Icon) ?? "");
        // The tab may have been closed during the icon load, and its pinned rows would be gone
        // with it.
        if (this.IsGone())
            return;

        FillMyClanItem(ratingMyClanTop, rank, icon, clan);
        FillMyClanItem(ratingMyClanBottom, rank, icon, clan);
    }

    public void FillMyClanItem(RatingClanItemMonoComponent row, int rank, Sprite? icon, ClanData clan)
    {
        // Stored here as well as shown, because CreateItem compares later rows against it.
        myClanName = clan.Field(ClanFieldDescription.Name);
        row.Number = rank;
        row.ClanTag = clan.Field(ClanFieldDescription.Tag);
        row.ClanName = myClanName;
        row.Rating = clan.CalculateRating();
        row.Members = clan.Members.Count;
        row.ClanIcon = icon;
        row.SetClanType(clan.JoinType);
    }

    protected override void OnUpdate()
    {
        // With no own row in the list, both pinned rows keep the visibility they last had.
        if (myClanInList is null || myClanInList.IsGone())
            return;

        var own = myClanInList.Position.Y;
        // Larger Y is higher: with pinned rows at 0 and 500, an own row at -50 turns on the bottom
        // copy, at 600 the top copy, and at 200 neither.
        ratingMyClanBottom.SceneObject.SetActive(own < ratingMyClanBottom.Position.Y);
        ratingMyClanTop.SceneObject.SetActive(own > ratingMyClanTop.Position.Y);
    }
}
