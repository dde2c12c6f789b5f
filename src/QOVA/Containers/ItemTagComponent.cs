/*
 * Tags an entity by presence alone; it declares no fields.
 */
namespace Components;

public sealed class ItemTagComponent : PoolableComponent;
