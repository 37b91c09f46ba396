/*
 * Hands the arguments after the command's name to that command and makes its result the exit code,
 * while a StartupException from any of them ends as a message and code 1.
 */
using Solvane.Dev;

try
{
    // "play" without a name, or with two, falls through to the usage message.
    return args switch
    {
        ["play", var name] => Play.Run(name),
        ["shots", .. var rest] => Shots.Run(rest),
        ["monkey", .. var rest] => RandomPlay.Run(rest),
        ["bench", .. var filters] => Benchmarks.Run(filters),
        ["new-game", .. var rest] => NewGame.Run(rest),
        ["figures", .. var rest] => FigureSheets.Run(rest),
        _ => throw new StartupException(
            "Usage: ./dev play NAME | shots [NAME...] [--out DIR] | monkey [NAME...] [--actions N] [--seed S] | bench [FILTER...] | new-game NAME [--title TITLE] [--remove] | figures [PERSON...] [--out DIR] | publish"),
    };
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
