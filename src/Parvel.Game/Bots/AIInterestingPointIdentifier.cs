namespace QOVAFramework.Engine;

/// <summary>A place of the map that bots head for.</summary>
[Identifiers("BottomBridge", "BottomGate", "Fountain", "TopBridge", "TopGate")]
public sealed partial class AIInterestingPointIdentifier : IdentifierContainer;

public partial class AIInterestingPointTagComponentBluePrint
{
    public AIInterestingPointIdentifier? Point;

    public override void FillComponent(EntityRef? dealer) => component.PointId = Point?.Id ?? 0;
}
