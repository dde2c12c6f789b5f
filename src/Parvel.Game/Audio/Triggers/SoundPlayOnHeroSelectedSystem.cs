namespace Systems;

/// <summary>Sounds the class whose card the player picks.</summary>
public sealed class SoundPlayOnHeroSelectedSystem : BaseSystem, IClientSide, IReactGlobalCommand<ClickHeroCardCommand>
{
    private static readonly Dictionary<int, int> Triggers = new()
    {
        [ClassIdentifierMap.ShamanClass] = AudioTriggerIdentifierMap.OnPriestClassSelected,
        [ClassIdentifierMap.KnightClass] = AudioTriggerIdentifierMap.OnKnightClassSelected,
        [ClassIdentifierMap.SniperClass] = AudioTriggerIdentifierMap.OnArcherClassSelected,
        [ClassIdentifierMap.WarriorClass] = AudioTriggerIdentifierMap.OnWarriorClassSelected,
        [ClassIdentifierMap.EngineerClass] = AudioTriggerIdentifierMap.OnEngineerClassSelected,
        [ClassIdentifierMap.HarvesterClass] = AudioTriggerIdentifierMap.OnHarvesterClassSelected,
    };

    /// <summary>0 for a class without a sound of its own, which no collection answers.</summary>
    public static int TriggerOf(int classId) => Triggers.GetValueOrDefault(classId);

    public void CommandGlobalReact(ClickHeroCardCommand command) => Owner.PlaySound(TriggerOf(command.ClassID));
}
