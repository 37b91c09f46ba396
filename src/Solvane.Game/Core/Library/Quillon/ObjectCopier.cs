using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;

namespace Solvane.Game.Core.Library.Quillon;

/// <summary>Deep copies of serialisable records.</summary>
public static class ObjectCopier
{
    [return: NotNullIfNotNull(nameof(source))]
    public static T? Clone<T>(T? source)
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false) && !typeof(T).IsArray)
            throw new ArgumentException("The type must be serializable.", nameof(source));
        if (source == null)
            return default;
        using var stream = new MemoryStream();
        var serializer = Serializer(source.GetType());
        serializer.WriteObject(stream, source);
        stream.Position = 0;
        return (T)serializer.ReadObject(stream)!;
    }

    /// <summary>Takes private fields and shared references along, and builds only the types that <paramref name="type"/> declares.</summary>
    internal static DataContractSerializer Serializer(Type type) =>
        new(type, new DataContractSerializerSettings { PreserveObjectReferences = true });
}
