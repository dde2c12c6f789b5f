namespace Commands;

/// <summary>Asks a projectile to show one of its effects, at an offset from where it is.</summary>
public readonly record struct VisualEffectCommand(Vector3 TranslateSpawnPosition, int EffectIdentifier) : ICommand;
