namespace Engine.UI;

// An event goes to the nearest object, from the hit graphic upward, with a behaviour that handles it.

/// <summary>The pointer came over this object or one under it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>The pointer left this object and all under it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A button went down.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>The press on this object ended, wherever the pointer is now, or a drag of something above took it over.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A button went down and up over this object. It follows the pointer-up.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Follows a pressed pointer that has moved further than a click would.</summary>
public interface IDrag
{
    /// <summary>A press that may become a drag of this object, even if a control under it took the pointer-down.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>The wheel turned.</summary>
public interface IScroll
{
    void OnScroll(PointerEvent pointer);
}
