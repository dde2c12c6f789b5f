namespace Components;

/// <summary>
/// The colours of the mark that tells how a clan is joined: green where anyone may walk in, orange where someone must
/// let them in or nobody gets in at all. The mark lists its colours in this order.
/// </summary>
public static class ClanJoinTypeMark
{
    public const int Open = 0;
    public const int Guarded = 1;

    public static int StateOf(ClanJoinDescription? joinType) => joinType == ClanJoinDescription.Public ? Open : Guarded;
}
