/*
 * Opens the support page from the settings as a player would, then checks both the screen and what
 * the recording desk was last given to show.
 */
namespace Parvel.Journeys;

public sealed class SupportJourneys : Journey
{
    [Journey]
    public void TheSupportButtonAnswers()
    {
        ReachMenu("Robin");
        Click("settings");
        Click("Support");
        See("Frequently asked questions", "How do I invite a friend into my party?");
        Picture("support");

        var (page, configuration) = ((RecordingSupportDesk)Platform.Services.Support).LastShown!.Value;
        Assert.Equal(SupportPage.Questions, page);
        Assert.Equal("Robin", ((IReadOnlyDictionary<string, object>)configuration["customMetadata"])["name"]);

        // Escape must close only the support page, leaving the settings beneath it on screen.
        Press(Key.Escape);
        SeeNo("Frequently asked questions");
        See("Graphics");
    }
}
