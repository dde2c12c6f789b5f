namespace QOVAFramework.Engine;

public enum InitActorMode
{
    /// <summary>Whoever instantiated the object initialises its entity.</summary>
    Default,
    InitOnStart,

    /// <summary>
    /// At once. An actor that others look up in the frame in which its screen opens (the holder of the widgets over
    /// the world) is otherwise not yet in their filters, and what looks for it then is left without a parent, unseen.
    /// </summary>
    InitOnWake,
}

public enum GuidGenerationRule
{
    AlwaysGenerate,
    PersistentUnique,
}

/// <summary>Gives its scene object an entity of the client world, filled from a container, when it wakes.</summary>
public class ActorInitModuleBehaviour : Behaviour
{
    public InitActorMode initActorMode;
    public GuidGenerationRule guidRule;
    public bool skipNotReplicable;

    private string guid = "";

    public EntityContainer? ActorContainer { get; init; }

    public EntityRef EntityRef { get; set; }

    public Guid Guid
    {
        get
        {
            if (
                guidRule == GuidGenerationRule.AlwaysGenerate
                || (guidRule == GuidGenerationRule.PersistentUnique && guid.Length == 0)
            )
                GenerateGuid();
            return Guid.Parse(guid);
        }
    }

    public void GenerateGuid() => SetGuid(Guid.NewGuid());

    public void SetGuid(Guid value) => guid = value.ToString();

    public void GenerateEntity()
    {
        if (EntityRef.IsAlive())
            return;

        EntityRef = SceneObject.CreateEntity(ClientWorldManager.World, Guid);
        if (!EntityRef.IsInited())
            ActorContainer?.FillEntity(EntityRef, skipNotReplicable);
    }

    protected override void OnWake()
    {
        if (ClientWorldManager.IsAlive)
            GenerateEntity();
        InitIf(InitActorMode.InitOnWake);
    }

    protected override void OnStart() => InitIf(InitActorMode.InitOnStart);

    private void InitIf(InitActorMode mode)
    {
        // An entity that its creator has initialised already is left alone: a second initialisation throws.
        if (initActorMode == mode && EntityRef.IsAlive() && !EntityRef.IsInited())
            EntityRef.Init();
    }
}
