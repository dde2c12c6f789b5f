namespace Commands;

/// <summary>The receiver may show its fake shadow.</summary>
public readonly record struct EnableFakeShadowCommand : ICommand;

/// <summary>The receiver hides its fake shadow.</summary>
public readonly record struct DisableFakeShadowCommand : ICommand;

/// <summary>The receiver's renderers cast shadows.</summary>
public readonly record struct EnableRealShadowCommand : ICommand;

/// <summary>The receiver's renderers cast no shadows.</summary>
public readonly record struct DisableRealShadowCommand : ICommand;
