/*
 * Lead plays one journey to its end, while Follow carries out orders that arrive as lines on
 * standard input and answers each on standard output. Both describe a failure on standard output
 * and return 1. A background thread reads the input throughout, and its end tells either process
 * that the parent is gone or has closed it.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Raylib;

namespace Parvel.Journeys;

/// <summary>The process of one player: the one who leads a journey, or one who follows that one's orders.</summary>
internal static class JourneyProcess
{
    public const string LeadVerb = "lead";
    public const string FollowVerb = "follow";

    public static int Lead(JourneyCase journey, string pictures)
    {
        // The leader takes no orders and reads only to notice the end, on which it exits at once.
        ReadParent(onLine: _ => { }, onEnd: () => Environment.Exit(1));
        using var screen = journey.Options.RealWindow ? new VirtualScreen(JourneyRunner.ScreenSize) : null;
        using var stage = new Stage(journey, pictures.Length == 0 ? null : pictures, journey.Options.RealWindow);
        try
        {
            journey.Method.Invoke(stage.Journey, BindingFlags.DoNotWrapExceptions, null, null, null);
            stage.Finish();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine(stage.Describe(failure));
            return 1;
        }
    }

    public static int Follow(JourneyCase journey, string configUrl)
    {
        var orders = new BlockingCollection<string>();
        ReadParent(orders.Add, orders.CompleteAdding);
        using var stage = new Stage(journey, pictures: null, realInput: false) { ConfigUrl = configUrl };
        try
        {
            // This turns true only when the input has ended and the queue is empty, so orders
            // already received are still run.
            while (!orders.IsCompleted)
            {
                // TryTake does not wait, so frames go on between orders.
                if (orders.TryTake(out var order))
                    OtherPlayer.Answer(RemoteCall.Run(order, stage.Journey));
                else
                    stage.Frame();
            }

            stage.Finish();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine(stage.Describe(failure));
            return 1;
        }
    }

    // The input ends when the parent does, however that came about.
    private static void ReadParent(Action<string> onLine, Action onEnd) =>
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
                onLine(line);
            onEnd();
        })
        {
            // A foreground thread blocked in ReadLine would keep the process alive after its work
            // is done.
            IsBackground = true,
        }.Start();
}
