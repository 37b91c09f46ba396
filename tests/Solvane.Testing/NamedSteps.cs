/*
 * Gathers static methods into a table keyed by step name, then invokes one by its name. The
 * constructor fills the table by reflection, from marks on the methods and from marks that a
 * static member of their class supplies. Nothing is added later, so two uses of one name fail at
 * construction, before any step runs.
 */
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
            var marks = method.GetCustomAttributes<TMark>().Concat(method.GetCustomAttributes<MarksFromAttribute>().SelectMany(from => MarksIn(method, from)));
            // The filter itself fills the table: TryAdd runs as the loop draws each mark, and the
            // body is reached only for a name already taken.
            foreach (var mark in marks.Where(mark => !steps.TryAdd(mark.Name, (method, mark.Arguments))))
            {
                throw new InvalidOperationException($"\"{mark.Name}\" names both {steps[mark.Name].Method.Name} and {method.Name}.");
            }
        }
    }

    public IReadOnlyCollection<string> Names => steps.Keys;

    static IEnumerable<TMark> MarksIn(MethodInfo method, MarksFromAttribute from)
    {
        var type = method.DeclaringType!;
        var value = type.GetProperty(from.Member, AnyStatic)?.GetValue(null) ?? type.GetMethod(from.Member, AnyStatic, [])?.Invoke(null, null)
            ?? throw new InvalidOperationException($"{type.Name}.{method.Name} takes its marks from {from.Member}, which is no static member of it.");
        // Marks of another kind are dropped here, so one member may supply several kinds.
        return ((System.Collections.IEnumerable)value).OfType<TMark>();
    }

    public void Run(string name)
    {
        var (method, arguments) = steps[name];
        // Without this flag a failed assertion would arrive wrapped in a
        // TargetInvocationException.
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, TheoryRows.ToArguments(arguments, method), null);
    }
}
