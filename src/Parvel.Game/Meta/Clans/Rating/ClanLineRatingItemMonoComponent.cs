/*
 * Labels the start of a band of places, with either one number or a range such as "4 - 10".
 */
namespace Components;

/// <summary>A line between bands of places.</summary>
public sealed class ClanLineRatingItemMonoComponent : Behaviour
{
    public required Label placeNumbers;

    public void SetNumbers(int number) => placeNumbers.Text = $"{number}";

    public void SetNumbers(int from, int to) => placeNumbers.Text = $"{from} - {to}";
}
