/*
 * Marks the member's own clan in the rating list and toggles two pinned copies of its row at the
 * top and bottom. FillMyClan fills the pinned rows and stores the clan's name, which CreateItem
 * then uses to recognise the own row, and OnUpdate compares that row's height with the pinned
 * ones.
 */
namespace Components;

/// <summary>The rating of a member, which keeps their own clan's row pinned in sight.</summary>
public sealed class MyClanRatingTabMonoComponent : ClanRatingTabMonoComponent
{
    public required RatingClanItemMonoComponent ratingMyClanPrefab;
    public required RatingClanItemMonoComponent ratingMyClanBottom;
    public required RatingClanItemMonoComponent ratingMyClanTop;
    private string? myClanName;
    private RatingClanItemMonoComponent? myClanInList;

    public override RatingClanItemMonoComponent CreateItem(int number, ClanInfoData info)
    {
        // Until a name has been stored, every clan gets the plain row.
        if (myClanName is null || info.Name != myClanName)
            return base.CreateItem(number, info);

        return myClanInList = Create(ratingMyClanPrefab, number, info);
    }

    public async Task FillMyClan(int rank, ClanData clan)
    {
        var icon = await Assets.LoadOrDefault<Sprite>(clan.Field(ClanFieldDescription.Icon) ?? "");
        FillMyClanItem(ratingMyClanTop, rank, icon, clan);
        FillMyClanItem(ratingMyClanBottom, rank, icon, clan);
    }

    public void FillMyClanItem(RatingClanItemMonoComponent row, int rank, Sprite? icon, ClanData clan)
    {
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
        if (myClanInList is null || myClanInList.IsGone())
            return;

        // With the pinned rows at 0 and 500, an own row at -50 shows the bottom one, at 600 the
        // top one, and at 200 neither.
        var own = myClanInList.Position.Y;
        ratingMyClanBottom.SceneObject.SetActive(own < ratingMyClanBottom.Position.Y);
        ratingMyClanTop.SceneObject.SetActive(own > ratingMyClanTop.Position.Y);
    }
}
