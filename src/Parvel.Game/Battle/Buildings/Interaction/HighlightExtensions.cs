namespace Components;

public static class HighlightExtensions
{
    /// <summary>Lights the markers of the actions that the buttons offer now.</summary>
    public static void ShowFor(this HighlightsHolderComponent highlights, ActionButtonHolderComponent buttons)
    {
        using var abilities = PooledList<int>.Get();
        foreach (var slot in buttons.ActionButtons)
        {
            if (slot.ActionButton is { IsActive: true } button)
                abilities.Add(button.AbilityId);
        }

        highlights.Show(abilities);
    }
}
