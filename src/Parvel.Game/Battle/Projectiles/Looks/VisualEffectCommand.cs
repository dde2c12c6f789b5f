namespace Commands;

/// <summary>Asks the receiving projectile to play one of its effects, at an offset from where it is.</summary>
public readonly record struct VisualEffectCommand(Vector3 TranslateSpawnPosition, int EffectIdentifier) : ICommand;
