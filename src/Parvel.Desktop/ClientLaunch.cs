namespace Parvel.Desktop;

/// <summary>What the player chose on the command line for this run of the client.</summary>
/// <param name="Touch">Use the controls of a touch screen, with the mouse for a finger.</param>
/// <param name="Link">An invite link that the game is opened with, as a friend passed it on.</param>
/// <param name="Developer">Show the developer's figures and listen to the battle server's debug output.</param>
public sealed record ClientLaunch(bool Touch = false, string? Link = null, bool Developer = false);
