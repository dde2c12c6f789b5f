namespace Components;

/// <summary>Whether something is on, by quality index.</summary>
public sealed class CustomQualitySettingsReactions : EngineSerializedDictionary<int, bool>;

/// <summary>Something that is on or off, but for some quality levels.</summary>
public sealed class CustomQualitySettings
{
    public bool defaultState;
    public CustomQualitySettingsReactions reactions = [];

    public bool GetState(int qualityIndex) => reactions.GetValueOrDefault(qualityIndex, defaultState);
}

/// <summary>Which kind of shadow each quality level shows.</summary>
public sealed class CustomQualitySettingsComponent : BaseComponent
{
    public CustomQualitySettings fakeShadowSettingsReactions = new();
    public CustomQualitySettings realShadowSettingsReactions = new();

    public override void Clone(IComponent from)
    {
        var source = (CustomQualitySettingsComponent)from;
        fakeShadowSettingsReactions = source.fakeShadowSettingsReactions;
        realShadowSettingsReactions = source.realShadowSettingsReactions;
    }
}
