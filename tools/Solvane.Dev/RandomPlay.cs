/*
 * Plays random actions on the chosen set-ups in parallel, each through its own GameProcess.Run
 * call. A GameFailedException is counted instead of stopping the others, and any failure makes the
 * exit code 1.
 */
using System.Collections.Concurrent;
using Solvane.Game.Tests.WholeGame;

namespace Solvane.Dev;

/// <summary>Lets the monkey loose on each set-up, sharing a number of actions among them.</summary>
static class RandomPlay
{
    const int UsualActions = 10_000;

    public static int Run(string[] arguments)
    {
        var actions = Number(Selection.TakeOption(ref arguments, "--actions"), UsualActions);
        var seed = Number(Selection.TakeOption(ref arguments, "--seed"), 1);
        // One exact name selects that set-up alone, where a filter would also take longer names
        // containing it.
        List<string> names = arguments is [var only] && SetupTests.All.Names.Contains(only) ? [only] : Selection.Of(SetupTests.All.Names, arguments);
        // Rounds up: 10,000 actions over 3 set-ups give 3,334 each, 10,002 in all.
        var share = (actions + names.Count - 1) / names.Count;

        var failures = Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering).AsParallel().Count(name => !TryPlay(name, seed, share));
        Console.WriteLine($"seed {seed}: {share} actions from each of {names.Count} set-ups, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    static int Number(string? text, int usual) =>
        text is null ? usual : Invariant.ToInt(text, -1) is >= 0 and var number ? number : throw new StartupException($"\"{text}\" is not a number.");

    static bool TryPlay(string name, int seed, int actions)
    {
        try
        {
            GameProcess.Run(() => Monkey.Play(name, seed, actions), typeof(World).Assembly);
            return true;
        }
        catch (GameFailedException failure)
        {
            // The count printed is the share; with one name the share equals --actions, so this
            // command repeats the same run.
            Console.WriteLine($"FAILED ./dev monkey {name} --seed {seed} --actions {actions}\n{failure.Message}\n");
            return false;
        }
    }
}
