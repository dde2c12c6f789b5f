namespace Systems;

/// <summary>Keeps the key names in its view up to date, those of whole labels and those within translations.</summary>
public sealed class InputKeyBindingsUIUpdatingSystem : BaseSystem, IReactGlobalCommand<UpdateKeyBindingsCommand>
{
    // A mouse button's name is a word of the language, so a switch writes the names again too.
    public override void InitSystem()
    {
        ShowKeys();
        Localization.LanguageChanged.Add(ShowKeys);
    }

    public override void Dispose()
    {
        Localization.LanguageChanged.Remove(ShowKeys);
        base.Dispose();
    }

    public void CommandGlobalReact(UpdateKeyBindingsCommand command) => ShowKeys();

    private void ShowKeys()
    {
        Owner.View.TryGetComponents<ApplyKeyBindingToText>(out var texts);
        foreach (var text in texts)
            text.Apply();
        Owner.View.TryGetComponents<KeyNameParameters>(out var keys);
        foreach (var key in keys)
            key.Get<Label>()?.Translate();
    }
}
