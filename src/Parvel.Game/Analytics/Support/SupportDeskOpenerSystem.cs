namespace Systems;

/// <summary>Shows the support window whenever the platform's support desk opens a page.</summary>
public sealed class SupportDeskOpenerSystem : BaseSystem, IClientSide
{
    private readonly ISupportDesk desk = Platform.Services.Support;

    public override void InitSystem() => desk.Opened.Add(Show);

    public override void Dispose()
    {
        desk.Opened.Remove(Show);
        base.Dispose();
    }

    private void Show(SupportPage page) =>
        Owner.World.Command(new ShowUICommand { UIIdentifier = UIIdentifierMap.SupportUIIdentifier });
}
