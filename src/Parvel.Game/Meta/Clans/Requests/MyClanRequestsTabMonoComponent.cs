/*
 * Creates join request rows in one container and copies the request's data into them. The caller
 * still has to call Init for the buttons and UpdateLeftSeconds for the timer.
 */
namespace Components;

/// <summary>The join requests tab.</summary>
public sealed class MyClanRequestsTabMonoComponent : ClanPanelViewMonoComponent
{
    public required ClanRequestItemMonoComponent requestPrefab;
    public required SceneObject context;

    /// <summary>
    /// Destroys the rows, so references to them must be dropped too.
    /// </summary>
    public void Clear() => context.DestroyChildren();

    public ClanRequestItemMonoComponent CreateRequest(ClanRequestData request)
    {
        var item = requestPrefab.Instantiate(context);
        item.SceneObject.SetActive(true);
        item.Nickname = request.User.Name;
        item.Rating = request.User.Rating;
        item.Message = request.Message;
        item.ExpiredTs = request.ExpiredTs;
        return item;
    }
}
