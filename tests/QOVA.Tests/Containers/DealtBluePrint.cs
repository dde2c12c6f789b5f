/*
 * Writes the dealer it is given straight into the blueprint's component.
 */
namespace QOVAFramework.Engine;

public partial class DealtBluePrint
{
    public override void FillComponent(EntityRef? dealer) => component.Dealer = dealer;
}
