/*
 * Binds the shared rating list to the no-clan window state, its view and its band limits; paging
 * and reloading come from the base class.
 */
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>The rating on the clan screen of a player without a clan.</summary>
public sealed class NoClanRatingTabSystem : BaseClanRatingTabSystem
{
    private NoClanRatingTabMonoComponent view = null!;
    private NoClanRatingComponent bands = null!;

    protected override State ClanWindowState => State.NoClan;
    protected override ScrollerListenerMonoComponent? ScrollListener => view.ScrollerListener;

    public override void InitSystem()
    {
        // The view must be set before the base initialises, since that reads ScrollListener, which
        // goes through the view.
        view = Owner.RequireView<NoClanRatingTabMonoComponent>();
        Owner.TryGetQovaComponent(out bands);
        base.InitSystem();
    }

    protected override RatingClanItemMonoComponent? AddClanItem(int number, ClanInfoData info) =>
        view.CreateItem(number, info);

    /// <summary>
    /// With limits 4 and 10, place 4 is preceded by "4 - 10" and place 11 by "11".
    /// </summary>
    protected override ClanLineRatingItemMonoComponent? AddLineItem(int number) =>
        Line(view, number, bands.LineFromNumber, bands.LineToNumber);
}
