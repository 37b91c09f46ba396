using Solvane.Game.Resources.Tables.Codecs;

namespace Solvane.Game.Resources.Tables;

/// <summary>The rows of one packaged table, read on first use, in file order and by id.</summary>
public abstract class TableContainer<T>(TableReader<T?> readRow, Func<T, int> idOf) where T : class
{
    readonly List<T> list = [];
    readonly Dictionary<int, T> map = [];

    public List<T> getList()
    {
        if (list.Count == 0)
        {
            loadDataFromBin();
        }

        return list;
    }

    public Dictionary<int, T> getMap()
    {
        if (map.Count == 0)
        {
            loadDataFromBin();
        }

        return map;
    }

    public void ClearList()
    {
        list.Clear();
        map.Clear();
    }

    public void loadDataFromBin()
    {
        using var stream = ConfLoader.Singleton.getStreamByteName(typeof(T).Name);
        if (stream is { Length: > 0 })
        {
            Import(stream.ToArray());
        }
    }

    /// <summary>Replaces the rows by those of a table file; the rows before any damage stay usable.</summary>
    internal void Import(byte[] file)
    {
        ClearList();
        try
        {
            // The row count in the header is only a hint: rows are read until the data ends.
            var offset = 0u;
            intBuffer.deserialize(file, ref offset);
            while (offset < file.Length)
            {
                var length = uintBuffer.deserialize(file, ref offset);
                var start = 0u;
                var row = readRow(@utils.Take(file, ref offset, length).ToArray(), ref start)
                    ?? throw new InvalidDataException("A row holds no record.");
                list.Add(row);
                map.Add(idOf(row), row);
            }
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException or ArgumentException)
        {
            Log.Error("import data error: " + error.Message);
        }
    }
}

/// <summary>The author table.</summary>
public sealed class t_author_InfoContainer() : TableContainer<t_author_Info>(t_author_InfoBuffer.deserialize, row => row.id);

/// <summary>The table of global values.</summary>
public sealed class t_globalContainer() : TableContainer<t_global>(t_globalBuffer.deserialize, row => row.id);

/// <summary>The language table.</summary>
public sealed class t_languageContainer() : TableContainer<t_language>(t_languageBuffer.deserialize, row => row.id);
