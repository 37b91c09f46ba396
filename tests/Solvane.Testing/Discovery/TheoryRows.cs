using System.Globalization;
using System.Reflection;
using Xunit.Sdk;
using Xunit.v3;

namespace Solvane.Testing.Discovery;

/// <summary>Reads a theory's rows. The game's process reads them again and is told only an index, so a row may hold anything.</summary>
static class TheoryRows
{
    public static async Task<List<object?[]>> Of(MethodInfo method)
    {
        var rows = new List<object?[]>();
        foreach (var source in method.GetCustomAttributes().OfType<IDataAttribute>())
        {
            if (source is ITypeAwareDataAttribute member)
            {
                member.MemberType ??= method.ReflectedType;
            }

            rows.AddRange((await source.GetData(method, new DisposalTracker())).Select(row => row.GetData()));
        }

        return rows;
    }

    /// <summary>Fits a row to the parameters: numbers convert, optional ones fill in, and "params" gathers the rest.</summary>
    public static object?[] ToArguments(object?[] row, MethodInfo method) =>
    [
        .. method.GetParameters().Select((parameter, index) =>
        {
            var type = parameter.ParameterType;
            if (parameter.IsDefined(typeof(ParamArrayAttribute)) && !type.IsInstanceOfType(row.ElementAtOrDefault(index)))
            {
                var rest = row.Skip(index).Select(value => Fit(value, type.GetElementType()!)).ToArray();
                var gathered = Array.CreateInstanceFromArrayType(type, rest.Length);
                rest.CopyTo(gathered, 0);
                return gathered;
            }

            return index < row.Length ? Fit(row[index], type) : parameter.DefaultValue;
        }),
    ];

    static object? Fit(object? value, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return value is IConvertible && type.IsValueType && !type.IsEnum
            ? Convert.ChangeType(value, type, CultureInfo.InvariantCulture)
            : value;
    }
}
