/*
 * Chooses by the first arguments between playing journeys, touring them with pictures into a
 * folder, leading or following one in a process of its own, and running them as tests.
 */
using Parvel.Journeys;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

// Arms are tried in order: help stands before the folder arm, or "tour -h" would name a folder
// "-h".
return args switch
{
    ["play", .. var words] => await JourneyRunner.PlayAll(JourneyCase.Matching(words), pictures: null),
    ["tour" or "play", "-h" or "--help", ..] => JourneyRunner.Usage(),
    ["tour", var folder, .. var words] => await JourneyRunner.Tour(JourneyCase.Matching(words), folder),
    ["tour"] => JourneyRunner.Refuse("Name a folder for the pictures: ./run tour DIR."),
    [JourneyProcess.LeadVerb, var name, var pictures] => JourneyProcess.Lead(JourneyCase.Named(name), pictures),
    [JourneyProcess.FollowVerb, var name, var configUrl] => JourneyProcess.Follow(JourneyCase.Named(name), configUrl),
    _ when args.Any(argument => argument is "-automated" or "@@") => await ConsoleRunner.Run(args),
    _ => await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions),
};
