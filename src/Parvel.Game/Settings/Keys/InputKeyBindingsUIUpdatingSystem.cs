namespace Systems;

/// <summary>Keeps the key names in its view up to date, those of whole labels and those within translations.</summary>
public sealed class InputKeyBindingsUIUpdatingSystem : BaseSystem, IReactGlobalCommand<UpdateKeyBindingsCommand>
{
    public override void InitSystem() => ShowKeys();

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
