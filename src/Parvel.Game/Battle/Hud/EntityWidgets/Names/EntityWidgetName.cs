namespace Components;

/// <summary>A player's name, behind the tag of that player's clan.</summary>
public class EntityWidgetName : Behaviour
{
    public string clanTagFormat = "<color={0}>[{1}]</color> ";
    public Color selfClanTagColor = Color.Black;
    public Color memberClanTagColor = Color.Black;
    public Color otherClanTagColor = Color.Black;
    private string nameString = "";
    private string clanTagString = "";

    /// <summary>Whose clan it is: the local player's own tag, a clanmate's, or anyone else's.</summary>
    public enum ClanTagColor
    {
        Self,
        Member,
        Other,
    }

    public required SceneObject nameRoot { get; init; }
    public required Label nameText { get; init; }

    public void SetVisibility(bool isVisible) => nameRoot.SetActive(isVisible);

    // A player's name and tag come from other players: taken as markup, they could restyle or hide the text.
    public virtual void SetName(string? newName)
    {
        nameString = Markup.Escape(newName ?? "");
        nameText.Text = clanTagString + nameString;
    }

    public void SetClanTag(string? clanTag, ClanTagColor tagColor)
    {
        clanTagString = string.IsNullOrWhiteSpace(clanTag)
            ? ""
            : string.Format(
                Localization.Culture,
                clanTagFormat,
                $"#{ColorOf(tagColor).ToHex(withAlpha: true)}",
                Markup.Escape(clanTag.ToUpperInvariant())
            );
        nameText.Text = clanTagString + nameString;
    }

    private Color ColorOf(ClanTagColor tagColor) =>
        tagColor switch
        {
            ClanTagColor.Self => selfClanTagColor,
            ClanTagColor.Member => memberClanTagColor,
            ClanTagColor.Other => otherClanTagColor,
            _ => Color.Black,
        };
}

/// <summary>A name that never carries a clan tag.</summary>
public sealed class EntityWidgetLocalizedName : EntityWidgetName
{
    public override void SetName(string? newName) => nameText.Text = newName;
}
