namespace Components;

/// <summary>Marks the hub's button for the leagues.</summary>
public sealed class LeagueButtonMonoComponent : GetComponentBase<Button>;

/// <summary>Marks the hub's button for the trophy road.</summary>
public sealed class CollectionButtonMonoComponent : GetComponentBase<Button>;

/// <summary>Marks the hub's button for the shop.</summary>
public sealed class ShopButtonMonoComponent : GetComponentBase<Button>;

/// <summary>Marks the hub's button for the heroes and their skins.</summary>
public sealed class CustomizeButtonMonoComponent : GetComponentBase<Button>;

/// <summary>Marks the hub's button for the clan.</summary>
public sealed class ClanButtonMonoComponent : GetComponentBase<Button>;
