/*
 * Turns the authored death costs into the fields of the runtime settings, where levels are counted
 * from 0 instead of 1.
 */
namespace QOVAFramework.Engine;

/// <summary>The authored cost of a death at one level, which is counted from 1.</summary>
public sealed record EngineCharacterDeathLevelSettings(
    int Level,
    CounterBP[] Goods,
    float ResurrectionTime,
    int DecreaseLevel = 0
);

public partial class CharacterDeathSettingsComponentBluePrint
{
    public List<EngineCharacterDeathLevelSettings> levels = [];
    public List<PenaltyDeathSettings> penaltySettings = [];

    public override void FillComponent(EntityRef? dealer)
    {
        // Handed over unsorted: TryGetPenalty takes the last match, so the authored times must
        // ascend.
        component.PenaltySettings = penaltySettings;
        // Authored level 3 gets key 2, which GetDecreaseLevel(3) reads. Two entries for one level
        // make ToDictionary throw.
        component.Levels = levels.ToDictionary(
            entry => entry.Level - 1,
            entry => new CharacterDeathLevelSettings
            {
                DroppedGoodIds = [.. entry.Goods.Select(goods => goods.Id)],
                ResurrectionTime = entry.ResurrectionTime,
                DecreaseLevel = entry.DecreaseLevel,
            }
        );
    }
}
