using QOVAFramework.AI.Nodes;

namespace QOVAFramework.AI;

/// <summary>A tree of nodes that is walked once a tick to drive a bot, or to plan for a team of them.</summary>
public abstract class BaseBehaviourTree : Asset, ICloneable
{
    public int ID { get; set; }

    public RootNode? Root { get; set; }

    public List<BaseNode> Nodes { get; private set; } = [];

    public Blackboard Storage { get; set; } = new();

    /// <summary>The blackboard that all bots of a team share.</summary>
    public abstract TeamBlackboard? TeamStorage { get; set; }

    public IMovement Movement { get; private set; } = null!;

    public ISkillUsage WhiteAttack { get; private set; } = null!;

    public ISkillUsage PrimarySkill { get; private set; } = null!;

    public ISkillUsage SecondarySkill { get; private set; } = null!;

    public ISkillUsage UltimateSkill { get; private set; } = null!;

    public EntityRef Character { get; private set; }

    public EntityRef Transport { get; private set; }

    /// <summary>The transport while the hero drives one, else the hero.</summary>
    public EntityRef Owner => Transport.IsAlive() ? Transport : Character;

    /// <summary>
    /// The logger the tree was built with. A tree made in code, as the bot kit assembles one, is built with none, and
    /// its first node that logged an error threw a null reference: until given one it logs through the engine.
    /// </summary>
    public QOVADebug Debug { get; set; } = new(new QOVADebugEngineSide());

    public float DeltaTime { get; private set; }

    public void Init(
        EntityRef character,
        IMovement movable,
        ISkillUsage whiteAttack,
        ISkillUsage primarySkill,
        ISkillUsage secondarySkill,
        ISkillUsage ultimateSkill
    )
    {
        (Character, Movement) = (character, movable);
        (WhiteAttack, PrimarySkill, SecondarySkill, UltimateSkill) = (
            whiteAttack,
            primarySkill,
            secondarySkill,
            ultimateSkill
        );
    }

    public ISkillUsage? Slot(SkillType skill) =>
        skill switch
        {
            SkillType.WhiteAttack => WhiteAttack,
            SkillType.PrimarySkill => PrimarySkill,
            SkillType.SecondarySkill => SecondarySkill,
            SkillType.UltimateSkill => UltimateSkill,
            _ => null,
        };

    public void TransferControl(EntityRef target) => Transport = target;

    public void CancelTransferControl() => Transport = default;

    public State Update()
    {
        UpdateDeltaTime();
        return Root?.Update() ?? State.None;
    }

    public void UpdateDeltaTime() => DeltaTime = Time.Delta;

    /// <summary>Stops the bot and makes it forget all that its own blackboard holds.</summary>
    public void ResetState()
    {
        Movement.Clear();
        WhiteAttack.IsActive = false;
        PrimarySkill.IsActive = false;
        SecondarySkill.IsActive = false;
        UltimateSkill.IsActive = false;
        CancelTransferControl();
        Storage.ResetAllValues();
    }

    /// <summary>An instance for one bot, which shares nothing with this one but the team's blackboard.</summary>
    public object Clone()
    {
        var copy = (BaseBehaviourTree)MemberwiseClone();
        copy.Storage = Storage.Clone();
        copy.Nodes = Nodes.ConvertAll(node => (BaseNode)node.Clone());
        copy.Nodes.ForEach(copy.Adopt);
        copy.Root = copy.FindNode(Root?.ID) as RootNode;
        copy.Nodes.ForEach(node => node.Relink(copy));
        return copy;
    }

    public BaseNode? FindNode(Guid? id) => Nodes.Find(node => node.ID == id);

    public T AddNode<T>()
        where T : BaseNode => (T)AddNode(typeof(T));

    public BaseNode AddNode(Type type) => AddNode((BaseNode)Activator.CreateInstance(type)!);

    public BaseNode AddNode(BaseNode node)
    {
        node.Init(this);
        Nodes.Add(node);
        return node;
    }

    /// <summary>Other nodes keep their references to it.</summary>
    public bool RemoveNode(Guid id) => FindNode(id) is { } node && Nodes.Remove(node);

    public void AddTransition(BaseNode? fromNode, BaseNode toNode)
    {
        (fromNode as BaseCompositeNode)?.Children.AddUniqueElement(toNode);
        (fromNode as RootNode)?.Child = toNode;
    }

    public void RemoveTransition(BaseNode? fromNode, BaseNode toNode)
    {
        (fromNode as BaseCompositeNode)?.Children.Remove(toNode);
        (fromNode as RootNode)?.Child = null;
    }

    /// <summary>Binds a node to this tree without changing its id.</summary>
    internal void Adopt(BaseNode node)
    {
        var id = node.ID;
        node.Init(this);
        node.ID = id;
    }
}
