/*
 * Turns the listed pings into the component's lookup by identifier id; a repeated id makes
 * ToDictionary throw.
 */
namespace QOVAFramework.Engine;

public partial class MinimapPingConfigComponentBluePrint
{
    public List<PingInfo> PingReferences = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.PingReferences = PingReferences.ToDictionary(ping => ping.Identifier.Id);
}
