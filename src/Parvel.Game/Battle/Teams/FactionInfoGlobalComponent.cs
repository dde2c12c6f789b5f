namespace Components;

/// <summary>The colours of allies and enemies.</summary>
public sealed class FactionInfoGlobalComponent : BaseComponent, IClientSide
{
    public Color Ally;
    public Color Enemy;

    public override void Clone(IComponent from)
    {
        var source = (FactionInfoGlobalComponent)from;
        Ally = source.Ally;
        Enemy = source.Enemy;
    }

    /// <summary>The colour of a side as the local player sees it; black before the player has a hero.</summary>
    public Color ColorByFactionId(int faction)
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return Color.Black;

        return FactionExtensions.SeesAsAlly(hero, faction) ? Ally : Enemy;
    }
}
