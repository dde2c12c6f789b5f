namespace Components;

/// <summary>Marks the clan screen's search tab.</summary>
public sealed class NoClanSearchComponent : BaseComponent, IClientSide;
