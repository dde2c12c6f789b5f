namespace Components;

/// <summary>
/// Stands over a scrolled list, as a row pinned at its edge does, and takes the clicks there, so that none reaches a row
/// that it hides, while the wheel and a drag over it still scroll the list.
/// </summary>
public sealed class ScrollsTheListUnder : Behaviour, IScroll, IDrag
{
    public required ScrollView List;

    public void OnScroll(PointerEvent pointer) => List.OnScroll(pointer);

    public void OnDragPossible(PointerEvent pointer) => List.OnDragPossible(pointer);

    public void OnBeginDrag(PointerEvent pointer) => List.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => List.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => List.OnEndDrag(pointer);
}
