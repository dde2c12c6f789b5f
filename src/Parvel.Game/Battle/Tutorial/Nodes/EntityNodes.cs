namespace Strategies;

/// <summary>Destroys the named entities and frees their names.</summary>
public sealed class DestroyEntityNode : InstantDecision
{
    public required string ObjectKeys;

    public override string TitleOfNode => "Destroy Entity";

    protected override void Act(EntityRef entity)
    {
        var blackboard = entity.StrategyBlackboard;
        foreach (var each in blackboard.GetAll(ObjectKeys))
            each.QovaDestroy();
        blackboard.RemoveAll(ObjectKeys);
    }
}

/// <summary>A node that acts at one of the location's numbered points.</summary>
public abstract class PointDecision : InstantDecision
{
    public required int PositionIndex;

    protected (Vector3 Position, Vector3 EulerAngles) PointFor(EntityRef holder) =>
        holder.World.GetSingleSystem<PointIndexedSystem>().GetPosition(PositionIndex);
}

/// <summary>Puts an actor of the client's own at a point, and names it.</summary>
public sealed class SpawnNode : PointDecision
{
    public required AssetReference ActorPrefab;
    public required string SetObjectKey;

    public override string TitleOfNode => "Spawn Entity";

    protected override void Act(EntityRef entity)
    {
        var (position, angles) = PointFor(entity);
        var view = Assets.Get<SceneObject>(ActorPrefab).Instantiate(position, Quaternion.Euler(angles));
        entity.StrategyBlackboard.AddEntity(SetObjectKey, view.Require<ActorProvider>().Actor);
    }
}

/// <summary>Moves the named entities to a point, without turning them.</summary>
public sealed class SetTransformEntityNode : PointDecision
{
    public required string ObjectKeys;

    public override string TitleOfNode => "Set Transform Entity";

    protected override void Act(EntityRef entity)
    {
        var position = PointFor(entity).Position;
        foreach (var each in entity.StrategyBlackboard.GetAll(ObjectKeys))
            each.GetTransformComponent()?.SetPosition(position);
    }
}

/// <summary>Names the first entity that has a component. Without one the chain stops here.</summary>
public sealed class WriteToBlackboardByComponentNode : InterDecision
{
    private readonly BluePrintsProvider blueprints = new();

    public required string SetObjectKey;

    /// <summary>The name of the chosen component's blueprint, as it was chosen.</summary>
    public string componentName = "";

    /// <summary>The type hash of the chosen component.</summary>
    public required int index;

    public override string TitleOfNode => "Write To Blackboard By Component";

    /// <summary>The names that may be chosen: those of the component blueprints, in the registry's order.</summary>
    public IEnumerable<string> ComponentNames => blueprints.Components.Values.Select(bluePrint => bluePrint.Name);

    /// <summary>Takes the component whose blueprint has the name; a name that none has changes nothing.</summary>
    public void ComponentNameChanged(string name) => index = blueprints.ComponentHashOr(name, index);

    protected override void Run(EntityRef entity)
    {
        // A hash that names no component type has no entity to name either.
        if (!MasksExtensions.TryGetMask(index, out var component))
            return;
        var owners = entity.World.Filter(component);
        if (owners.Count == 0)
            return;

        entity.StrategyBlackboard.AddEntity(SetObjectKey, owners[0]);
        Continue(entity);
    }
}

/// <summary>Names the entity that has a fixed id; the name stands for nothing if there is none.</summary>
public sealed class WriteToBlackboardByGuidFromSceneNode : InstantDecision
{
    public required string SetObjectKey;
    public required Guid Guid;

    public override string TitleOfNode => "Write To Blackboard By Guid From Scene";

    protected override void Act(EntityRef entity)
    {
        entity.World.TryGetEntityByID(Guid, out var found);
        entity.StrategyBlackboard.AddEntity(SetObjectKey, found);
    }
}

public enum ComponentActionType
{
    None,
    Add,
    Remove,
}

/// <summary>Adds a component to a named entity, or takes it away.</summary>
public sealed class ComponentActionNode : InstantDecision
{
    private readonly BluePrintsProvider blueprints = new();

    public required string ObjectKey;
    public ComponentActionType ActionType;

    /// <summary>Also tells the server, if the component is one that travels.</summary>
    public bool AsNetwork;

    /// <summary>The name of the chosen component's blueprint, as it was chosen.</summary>
    public string componentName = "";

    /// <summary>The type hash of the chosen component.</summary>
    public required int index;

    public override string TitleOfNode => "Component Action";

    /// <summary>The names that may be chosen: those of the component blueprints, in the registry's order.</summary>
    public IEnumerable<string> ComponentNames => blueprints.Components.Values.Select(bluePrint => bluePrint.Name);

    /// <summary>Takes the component whose blueprint has the name; a name that none has changes nothing.</summary>
    public void ComponentNameChanged(string name) => index = blueprints.ComponentHashOr(name, index);

    protected override void Act(EntityRef entity)
    {
        var target = entity.StrategyBlackboard[ObjectKey];
        if (!Enum.IsDefined(ActionType))
            throw new InvalidOperationException($"{TitleOfNode} has no action {ActionType}.");

        if (ActionType == ComponentActionType.Add && target.IsAlive())
            Add(target);
        else if (
            ActionType == ComponentActionType.Remove
            && MasksExtensions.TryGetMask(index, out var component)
            && target.TryGetQovaComponent(component, out IComponent present)
        )
            Remove(target, present);
    }

    private void Add(EntityRef target)
    {
        var component =
            TypesMap.GetComponentFromFactory(index)
            ?? throw new InvalidOperationException($"The component {index} cannot be made without arguments.");

        if (AsNetwork && component is INetworkComponent travelling)
            target.AddQovaNetworkComponent(travelling);
        else
            target.AddQovaComponent(component);
    }

    private void Remove(EntityRef target, IComponent component)
    {
        if (AsNetwork && component is INetworkComponent travelling)
            target.RemoveQovaNetworkComponent(travelling);
        else
            target.RemoveQovaComponent(component);
    }
}

public enum SystemActionType
{
    None,
    Enable,
    Disable,
}

/// <summary>Starts or stops a system on the entity that runs the tutorial.</summary>
public sealed class SystemActionNode : InstantDecision
{
    public SystemActionType ActionType;
    public required int systemHash;

    /// <summary>The system's name, for choosing it by name; <see cref="OnSystemChanged"/> turns it into the hash.</summary>
    public string System = "";

    /// <summary>The entity that the systems go on: the tutorial's own, as of the last run.</summary>
    public EntityRef GlobalSystemsHolder;

    private readonly BluePrintsProvider blueprints = new();

    /// <summary>The names that <see cref="System"/> may take: those of the system blueprints.</summary>
    public IEnumerable<string> Systems => blueprints.Systems.Values.Select(bluePrint => bluePrint.Name);

    public override string TitleOfNode => "System Action";

    /// <summary>The first system whose blueprint's name is <see cref="System"/>; any other name changes nothing.</summary>
    public void OnSystemChanged()
    {
        foreach (var (system, bluePrint) in blueprints.Systems)
        {
            if (bluePrint.Name == System)
            {
                systemHash = IndexGenerator.GetIndexForType(system);
                return;
            }
        }
    }

    protected override void Act(EntityRef entity)
    {
        if (!Enum.IsDefined(ActionType))
            throw new InvalidOperationException($"{TitleOfNode} has no action {ActionType}.");

        GlobalSystemsHolder = entity.World.GetSingleSystem<TutorialGlobalSystem>().Owner;
        GlobalSystemsHolder.TryGetSystem(systemHash, out var running);
        if (ActionType == SystemActionType.Enable && running is null)
            GlobalSystemsHolder.AddQovaSystem(CreateSystem());
        else if (ActionType == SystemActionType.Disable && running is not null)
            GlobalSystemsHolder.RemoveQovaSystem(running);
    }

    private ISystem CreateSystem() =>
        TypesMap.GetSystemFromFactory(systemHash)
        ?? throw new InvalidOperationException($"There is no system with the hash {systemHash}.");
}
