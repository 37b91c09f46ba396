using System.Reflection;

namespace Solvane.Testing;

/// <summary>The named set-ups of a test assembly.</summary>
public sealed class Setups(Assembly tests)
{
    /// <summary>Long enough for a dialog to finish popping in.</summary>
    const double SettlingSeconds = 0.4;

    readonly NamedSteps<SetupAttribute> steps = new(tests);

    public IReadOnlyCollection<string> Names => steps.Names;

    /// <summary>Brings this process's fresh game to the screen of that name.</summary>
    public void Enter(string name)
    {
        steps.Run(name);
        TestGame.WaitFor(SettlingSeconds);
    }
}
