/*
 * Builds the table from counter id to trigger id that GetAudioTrigger reads.
 */
namespace QOVAFramework.Engine;

public partial class CounterReferenceToAudioTriggerComponentBluePrint
{
    public List<According> accordings = [];

    /// <summary>
    /// ToDictionary throws if two entries share a counter id.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.According = accordings.ToDictionary(
            entry => entry.CounterReference.Id,
            entry => entry.AudioTrigger.Id
        );
}
