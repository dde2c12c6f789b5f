using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>How sounds of one kind behave in space.</summary>
public sealed class AudioPresetInfo
{
    public required AudioPresetIdentifier Id;

    /// <summary>Volume by distance; its first key's time is the near distance, its last key's the far one.</summary>
    public Curve CustomRolloff = Curve.Linear(1, 1, 40, 0);
    public Curve? Spread;
    public Curve? LowPass;

    /// <summary>0 sounds the same everywhere, 1 is placed fully in the world.</summary>
    public float SpatialBlend;
}

/// <summary>The presets by id.</summary>
public sealed class AudioPresetsGlobalComponent : BaseComponent, IClientSide
{
    public Dictionary<int, AudioPresetInfo> Infos = [];

    public bool TryGetPresetInfoById(int id, [NotNullWhen(true)] out AudioPresetInfo? info) =>
        Infos.TryGetValue(id, out info);
}

/// <summary>A mixer group under its identifier. Empty without a group.</summary>
public readonly record struct AudioMixerData(AudioMixerIdentifier Identifier, AudioGroup? Group)
{
    public bool IsEmpty => Group is null;
}

/// <summary>The mixer groups that sounds are routed through.</summary>
public sealed class AudioMixerHolderComponent : BaseComponent, IClientSide
{
    public AudioMixerData[] Mixers = [];

    // The hub routes every sound through these groups and finds no other way to them: a copy without them would
    // leave each sound with no group, not even the default one.
    public override void Clone(IComponent from) => Mixers = ((AudioMixerHolderComponent)from).Mixers;

    /// <summary>The group of the first entry with the id, when it has one.</summary>
    public bool TryGetMixerById(int id, [NotNullWhen(true)] out AudioGroup? group)
    {
        group = Mixers.FirstOrDefault(mixer => mixer.Identifier?.Id == id).Group;
        return group is not null;
    }
}

/// <summary>How many plays of one clip may start in a frame.</summary>
public readonly record struct SoundLimitData(AudioClipReference clipReference, int limit);

/// <summary>The per-frame limits of repeated clips.</summary>
public sealed class AudioSettingsComponent : BaseComponent, IClientSide
{
    public Dictionary<string, int> LimitsMap = [];
    public int DefaultLimit = 1;

    public int GetLimitByClipGuid(string clipGuid) =>
        LimitsMap is { Count: > 0 } && LimitsMap.TryGetValue(clipGuid, out var limit) ? limit : DefaultLimit;

    public override void Clone(IComponent from) => DefaultLimit = ((AudioSettingsComponent)from).DefaultLimit;
}

/// <summary>The view that every sound is played on.</summary>
public sealed class AudioSourcePrefabComponent : BaseComponent, IClientSide
{
    public AssetReference Reference = default!;

    // Every sound is played on this view and nothing else names it: a copy without it would play no sound at all.
    public override void Clone(IComponent from) => Reference = ((AudioSourcePrefabComponent)from).Reference;
}
