using System.Reflection;
using Solvane.Testing.Discovery;

namespace Solvane.Testing;

/// <summary>The methods of an assembly that bear one kind of <see cref="NamedStepAttribute"/>.</summary>
public sealed class NamedSteps<TMark>
    where TMark : NamedStepAttribute
{
    const BindingFlags AnyStatic = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    readonly SortedDictionary<string, (MethodInfo Method, object[] Arguments)> steps = new(StringComparer.Ordinal);

    public NamedSteps(Assembly assembly)
    {
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)))
        {
            foreach (var mark in method.GetCustomAttributes<TMark>().Where(mark => !steps.TryAdd(mark.Name, (method, mark.Arguments))))
            {
                throw new InvalidOperationException($"\"{mark.Name}\" names both {steps[mark.Name].Method.Name} and {method.Name}.");
            }
        }
    }

    public IReadOnlyCollection<string> Names => steps.Keys;

    public void Run(string name)
    {
        var (method, arguments) = steps[name];
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, TheoryRows.ToArguments(arguments, method), null);
    }
}
