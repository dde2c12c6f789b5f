using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>What a death costs a character.</summary>
public sealed class CharacterDeathSettingsComponent : BaseComponent, IServerSide
{
    /// <summary>By level, counted from 0.</summary>
    [Field(0)]
    public Dictionary<int, CharacterDeathLevelSettings> Levels = [];

    /// <summary>In ascending order of time.</summary>
    [Field(1)]
    public List<PenaltyDeathSettings> PenaltySettings = [];

    [Field(2)]
    public bool DropClass;

    [Field(3)]
    public bool DropTier;

    /// <summary>The levels lost at a level that is counted from 1.</summary>
    public int GetDecreaseLevel(int level) => Levels[level - 1].DecreaseLevel;

    public override void Clone(IComponent from)
    {
        var source = (CharacterDeathSettingsComponent)from;
        (DropClass, DropTier) = (source.DropClass, source.DropTier);
    }
}

public static class CharacterDeathSettingsComponentExtensions
{
    private const float MillisecondsPerSecond = 1000;

    /// <summary>The settings of a level that is counted from 1, or of the nearest level below it that has any.</summary>
    public static bool TryGetLevelSettings(
        this CharacterDeathSettingsComponent death,
        int level,
        [NotNullWhen(true)] out CharacterDeathLevelSettings? settings
    )
    {
        settings = null;
        while (--level >= 0 && !death.Levels.TryGetValue(level, out settings)) { }

        return settings is not null;
    }

    /// <summary>The penalty of the latest threshold that the battle has reached.</summary>
    public static bool TryGetPenalty(this CharacterDeathSettingsComponent death, ulong timeMs, out int penalty)
    {
        var reached = death.PenaltySettings.FindLast(entry => entry.Time <= timeMs / MillisecondsPerSecond);
        penalty = reached?.Penalty ?? 0;
        return reached is not null;
    }
}
