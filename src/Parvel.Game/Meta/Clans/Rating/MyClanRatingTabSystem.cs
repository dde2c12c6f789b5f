using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>The rating on the clan screen of a member, with the own clan pinned.</summary>
public sealed class MyClanRatingTabSystem : BaseClanRatingTabSystem, IReactGlobalCommand<ClanDataUpdatedCommand>
{
    private MyClanRatingTabMonoComponent view = null!;
    private MyClanRatingComponent bands = null!;

    protected override State ClanWindowState => State.InClan;
    protected override ScrollerListenerMonoComponent? ScrollListener => view.ScrollerListener;

    public override void InitSystem()
    {
        view = Owner.RequireView<MyClanRatingTabMonoComponent>();
        Owner.TryGetQovaComponent(out bands);
        base.InitSystem();
    }

    public override void CommandReact(ChangeClanWindowStateCommand command)
    {
        base.CommandReact(command);
        if (IsActive)
            FillMyClan();
    }

    /// <summary>The pinned rows follow the clan's data even while another tab is shown, so they are right when it opens.</summary>
    public void CommandGlobalReact(ClanDataUpdatedCommand command) => FillMyClan();

    protected override RatingClanItemMonoComponent? AddClanItem(int number, ClanInfoData info) =>
        view.CreateItem(number, info);

    protected override ClanLineRatingItemMonoComponent? AddLineItem(int number) =>
        Line(view, number, bands.LineFromNumber, bands.LineToNumber);

    private void FillMyClan() =>
        view.FillMyClan(ClanDataHolder.ClanData.RatingRank.Rank, ClanDataHolder.ClanData).Forget();
}
