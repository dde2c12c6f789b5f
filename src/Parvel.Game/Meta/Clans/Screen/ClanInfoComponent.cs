/*
 * Holds the four localization terms that explain a refused action, each "no_txt" until Clone
 * copies the configured terms in from a template.
 */
namespace Components;

/// <summary>Why the clan info window offers no action.</summary>
public sealed class ClanInfoComponent : BaseComponent, IClientSide
{
    public string ErrorMembersMaxLocalizeTerm = "no_txt";
    public string ErrorClasIsCloseLocalizeTerm = "no_txt";
    public string ErrorYourClanLocalizeTerm = "no_txt";
    public string ErrorTryNewClanWhenInClanLocalizeTerm = "no_txt";

    /// <summary>
    /// The cast throws on a component of another type; a field added here must also be copied
    /// below, or clones keep its default.
    /// </summary>
    public override void Clone(IComponent from)
    {
        var template = (ClanInfoComponent)from;
        ErrorMembersMaxLocalizeTerm = template.ErrorMembersMaxLocalizeTerm;
        ErrorClasIsCloseLocalizeTerm = template.ErrorClasIsCloseLocalizeTerm;
        ErrorYourClanLocalizeTerm = template.ErrorYourClanLocalizeTerm;
        ErrorTryNewClanWhenInClanLocalizeTerm = template.ErrorTryNewClanWhenInClanLocalizeTerm;
    }
}
