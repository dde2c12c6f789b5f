/*
 * Writes both damage figures as whole numbers in the invariant culture and hides the bonus while
 * there is none.
 */
using System.Globalization;

namespace Components;

/// <summary>A hero's base damage, and beside it any bonus.</summary>
public sealed class EntityWidgetDamage : Behaviour
{
    public required Label overallDamageText { get; init; }
    public required Label addedDamageText { get; init; }

    public void SetOverallDamageText(float value) =>
        overallDamageText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}", value);

    /// <summary>
    /// A bonus of 12.6 reads "+13"; zero or less switches the label's object off.
    /// </summary>
    public void SetAddedDamageText(float value)
    {
        addedDamageText.SceneObject.SetActive(value > 0);
        addedDamageText.Text = string.Format(CultureInfo.InvariantCulture, "+{0:0}", value);
    }
}
