/*
 * Turns a quality index into one fake-shadow and one real-shadow command, sent to the entity
 * itself. The index comes from the change command or, through Init, from SettingSaveLoadSystem.
 * The hero's subclass calls Init when visual data has loaded, because a new model has not had the
 * earlier commands applied to it.
 */
namespace Systems;

/// <summary>Switches an entity's shadows when the player changes the quality.</summary>
public abstract class CustomQualitySettingsSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<ChangeQualityIndexCommand>
{
    public void CommandGlobalReact(ChangeQualityIndexCommand command) => ApplySettings(command.Index);

    protected void Init() => ApplySettings(Owner.World.GetSingleSystem<SettingSaveLoadSystem>().QualityIndex);

    private void ApplySettings(int qualityIndex)
    {
        if (!Owner.TryGetQovaComponent(out CustomQualitySettingsComponent settings))
            return;

        // GetState falls back to defaultState for an index without an entry: with only 0 mapped to
        // false and a default of true, index 2 enables the shadow.
        if (settings.fakeShadowSettingsReactions.GetState(qualityIndex))
            Owner.Command(new EnableFakeShadowCommand());
        else
            Owner.Command(new DisableFakeShadowCommand());

        if (settings.realShadowSettingsReactions.GetState(qualityIndex))
            Owner.Command(new EnableRealShadowCommand());
        else
            Owner.Command(new DisableRealShadowCommand());
    }
}

/// <summary>Also gives each new model of a hero the shadow of the current quality.</summary>
public sealed class CharacterCustomQualitySettingsSystem
    : CustomQualitySettingsSystem,
        IReactCommand<CharacterVisualDataLoadedCommand>
{
    public void CommandReact(CharacterVisualDataLoadedCommand command) => Init();
}
