namespace Solvane.Game.Resources.Tables.Codecs;

/// <summary>The encoding of a row of the author table: a "no record" flag, then its fields.</summary>
public static class t_author_InfoBuffer
{
    public static t_author_Info? deserialize(byte[] buffer, ref uint offset) =>
        boolBuffer.deserialize(buffer, ref offset) ? null : new t_author_Info(
            id: intBuffer.deserialize(buffer, ref offset),
            author: stringBuffer.deserialize(buffer, ref offset),
            age: intBuffer.deserialize(buffer, ref offset),
            sex: stringBuffer.deserialize(buffer, ref offset),
            national: stringBuffer.deserialize(buffer, ref offset));

    public static void serialize(t_author_Info? value, TableStream steam)
    {
        boolBuffer.serialize(value is null, steam);
        if (value is not null)
        {
            intBuffer.serialize(value.id, steam);
            stringBuffer.serialize(value.author, steam);
            intBuffer.serialize(value.age, steam);
            stringBuffer.serialize(value.sex, steam);
            stringBuffer.serialize(value.national, steam);
        }
    }
}

/// <summary>The encoding of a row of the global table: a "no record" flag, then its fields.</summary>
public static class t_globalBuffer
{
    public static t_global? deserialize(byte[] buffer, ref uint offset) =>
        boolBuffer.deserialize(buffer, ref offset) ? null : new t_global(
            id: intBuffer.deserialize(buffer, ref offset),
            stringvalue: stringBuffer.deserialize(buffer, ref offset),
            intvalue: intBuffer.deserialize(buffer, ref offset),
            floatvalue: floatBuffer.deserialize(buffer, ref offset),
            intarrayvalue: @utils.ReadArray(buffer, ref offset, intBuffer.deserialize),
            stringarrayvalue: @utils.ReadArray(buffer, ref offset, stringBuffer.deserialize));

    public static void serialize(t_global? value, TableStream steam)
    {
        boolBuffer.serialize(value is null, steam);
        if (value is not null)
        {
            intBuffer.serialize(value.id, steam);
            stringBuffer.serialize(value.stringvalue, steam);
            intBuffer.serialize(value.intvalue, steam);
            floatBuffer.serialize(value.floatvalue, steam);
            @utils.WriteArray(value.intarrayvalue, steam, intBuffer.serialize);
            @utils.WriteArray(value.stringarrayvalue, steam, stringBuffer.serialize);
        }
    }
}

/// <summary>The encoding of a row of the language table: a "no record" flag, then its fields.</summary>
public static class t_languageBuffer
{
    public static t_language? deserialize(byte[] buffer, ref uint offset) =>
        boolBuffer.deserialize(buffer, ref offset) ? null : new t_language(
            id: intBuffer.deserialize(buffer, ref offset),
            content: stringBuffer.deserialize(buffer, ref offset));

    public static void serialize(t_language? value, TableStream steam)
    {
        boolBuffer.serialize(value is null, steam);
        if (value is not null)
        {
            intBuffer.serialize(value.id, steam);
            stringBuffer.serialize(value.content, steam);
        }
    }
}
