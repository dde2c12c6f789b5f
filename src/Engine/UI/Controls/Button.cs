namespace Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Selectable, IPointerClick
{
    public Signal Clicked { get; } = new();

    /// <summary>The words on the button, if it has any.</summary>
    public Label? Caption { get; set; }

    /// <summary>Raises <see cref="Clicked"/>, even while the button is hidden or disabled.</summary>
    public void Click() => Clicked.Raise();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        UiSystem.ControlUsed.Raise(this);
        Click();
    }
}
