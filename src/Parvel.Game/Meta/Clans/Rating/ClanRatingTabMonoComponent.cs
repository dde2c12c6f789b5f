/*
 * Clones clan rows and separator lines from two prefabs into one container, so they appear in the
 * order they were created. Derived tabs override CreateItem to pick another template and reuse
 * Create for the rest.
 */
namespace Components;

/// <summary>What both rating tabs draw with.</summary>
public abstract class ClanRatingTabMonoComponent : ClanPanelViewMonoComponent
{
    public required RatingClanItemMonoComponent ratingClanPrefab;
    public required ClanLineRatingItemMonoComponent clanRatingLinePrefab;
    public required SceneObject context;

    public virtual RatingClanItemMonoComponent CreateItem(int number, ClanInfoData info) =>
        Create(ratingClanPrefab, number, info);

    public ClanLineRatingItemMonoComponent CreateLine(int number)
    {
        var line = NewLine();
        line.SetNumbers(number);
        return line;
    }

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
        item.Number = number;
        // Not awaited: the texts are set before Create returns, because Init runs synchronously up
        // to its icon load, and the icon follows later.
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
