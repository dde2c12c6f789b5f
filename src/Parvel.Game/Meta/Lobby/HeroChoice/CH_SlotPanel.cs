namespace Components;

/// <summary>The tier slots of the hero choice, each with the id of its tier.</summary>
public sealed class CH_SlotPanel : Behaviour
{
    public HeroSlotData[] heroSlots = [];

    public HeroSlotData[] HeroSlots => heroSlots;

    public HeroSlotData? GetSlotById(int id) => Array.Find(heroSlots, slot => slot.ID == id);

    /// <summary>The slot after that tier's, itself when it is the last, and the first when no slot has the id.</summary>
    public HeroSlotData? GetNextSlotById(int id)
    {
        var index = Array.FindIndex(heroSlots, slot => slot.ID == id);
        return index < 0 ? heroSlots.FirstOrDefault() : heroSlots[Math.Min(index + 1, heroSlots.Length - 1)];
    }

    protected override void OnWake()
    {
        foreach (var slot in heroSlots)
        {
            slot.button.Clicked.Add(() =>
                ClientWorldManager.World.Command(new ClickHeroesSlotCommand(slot.ID, IsFirstState: false))
            );
        }
    }
}
