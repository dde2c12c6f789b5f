namespace Systems;

/// <summary>Knows which classes the local hero can take, greys the others' cards, and picks the first card to show.</summary>
public sealed class SelectClassUIAvailabilitySystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IAfterEntityInit,
        IFixedUpdatable
{
    private CH_CardsPanel cardsPanelUI = null!;

    /// <summary>The classes that have a card, in order.</summary>
    public int[] HeroClasses { get; private set; } = [];

    private static EntityRef Hero => LazyMainCharacter.Get();

    public static bool IsCurrentClass(int classId) => Hero.GetClassInfoComponent()?.GetActualClass().ClassId == classId;

    public static bool IsLockedClass(int classId) =>
        Hero.GetCharacterMetaComponent()?.ClassMetaData?.Contains(classId) is not true;

    public bool IsAboveLimit(int classId) =>
        Owner.World.GetSingleComponent<TeamInfoComponent>()?.GetOtherPlayersCountOfClass(Hero, classId)
        >= Owner.World.GetSingleComponent<ClassesLimitsSettingsComponent>().GetLimit(classId);

    public override void InitSystem()
    {
        cardsPanelUI = Owner.RequireView<CH_CardsPanel>();
        var classes = Owner.World.GetSingleComponent<ClassesConfigComponent>().classesData.Values;
        HeroClasses = [.. classes.Where(entry => entry.isHero).Select(entry => entry.classID)];
    }

    /// <remarks>With every class at its limit, a farmer is shown the first one.</remarks>
    public void AfterEntityInit()
    {
        var current = Hero.GetClassInfoComponent().GetActualClass();
        var first = current.IsDefaultClass
            ? HeroClasses.FirstOrDefault(id => !IsAboveLimit(id), HeroClasses[0])
            : current.ClassId;
        Owner.World.Command(new ClickHeroCardCommand(first));
        FixedUpdateLocal();
    }

    public void FixedUpdateLocal()
    {
        foreach (var card in cardsPanelUI.HeroesSlotData)
        {
            var state = IsFree(card.ID) && !IsCurrentClass(card.ID) ? 0 : 1;
            if (card.availabilityGroup.State != state)
                card.availabilityGroup.State = state;
        }
    }

    private bool IsFree(int classId) => !IsAboveLimit(classId) && !IsLockedClass(classId);
}
