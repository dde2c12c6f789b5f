/*
 * Attaches an inclusive range check to an integer option and returns that same option, so the call
 * can close a field initialiser.
 */
using System.CommandLine;
using System.Globalization;

namespace Parvel.LocalServer;

/// <summary>Checks that features put on their options.</summary>
public static class OptionExtensions
{
    public static Option<int> Within(this Option<int> option, int min, int max = int.MaxValue)
    {
        option.Validators.Add(given =>
        {
            // An absent value or text that is no integer adds no error here.
            if (
                given.Tokens is [var token]
                && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var value)
                && (value < min || value > max)
            )
                given.AddError($"Give {option.Name} a number from {min} to {max}.");
        });
        return option;
    }
}
