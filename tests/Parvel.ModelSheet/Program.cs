/*
 * Draws content named on the command line into one picture. Each name is resolved by Subject.Find,
 * a Studio shoots the subjects found, and ContactSheet.Save writes the shots to the given file. A
 * name that finds nothing, or a window that cannot open, ends in a message on the error stream and
 * exit code 1.
 */
using System.CommandLine;
using Engine.Raylib;
using Parvel.ModelSheet;

Argument<string> file = new("png") { Description = "The picture to write." };
Argument<string[]> names = new("names")
{
    Description = "Classes of the content, or their static members: Scenery, HeroLooks.Knight.",
    Arity = ArgumentArity.OneOrMore,
};
Option<string[]> clips = new("--clips")
{
    Description = "Film the clips of these names, a row each; 'all' films every clip.",
    AllowMultipleArgumentsPerToken = true,
};
Option<float> pitch = new("--pitch") { Description = "The battle is seen from 55.", DefaultValueFactory = _ => 25 };
Option<float> yaw = new("--yaw") { Description = "0 shows the front.", DefaultValueFactory = _ => -25 };
Option<int> size = new("--size") { Description = "Pixels across one picture.", DefaultValueFactory = _ => 300 };
var command = new RootCommand("Draws models and effects side by side.") { file, names, clips, pitch, yaw, size };

command.SetAction(options =>
{
    try
    {
        // ToList resolves all the names here, so a mistyped one fails before a window is opened.
        var subjects = options.GetRequiredValue(names).SelectMany(Subject.Find).ToList();
        using var studio = new Studio(options.GetValue(size), options.GetValue(pitch), options.GetValue(yaw));
        // Without --clips this is empty, which Studio.Shoot takes as a request for portraits.
        var filmed = options.GetValue(clips) ?? [];
        ContactSheet.Save(
            [.. subjects.SelectMany(subject => studio.Shoot(subject, filmed))],
            options.GetRequiredValue(file)
        );
        return 0;
    }
    catch (Exception problem) when (problem is WindowUnavailableException or KeyNotFoundException)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
