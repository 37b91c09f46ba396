namespace Solvane.Game.Core.Helpers;

/// <summary>A table of <typeparamref name="T2"/> items that is read from a file holding one <typeparamref name="T1"/>.</summary>
public interface IJsonDataBase<in T1, T2>
{
    bool IsDataError { get; }

    void LoadData();

    void OnDataLoaded(T1? data);

    T2? GetData(string? id, Func<T2, string?>? getDataId);
}

/// <summary>Looks items up in a packaged JSON table, which it loads when first asked and again while it is missing or empty.</summary>
public class JsonDataLoader<T1, T2>(string filePath, Func<T1, T2[]?>? getDataItems = null) : IJsonDataBase<T1, T2>
    where T1 : class
    where T2 : class
{
    protected T1? mDataContainer;

    public virtual bool IsDataError => mDataContainer == null || GetDataItems(mDataContainer) is not { Length: > 0 };

    /// <summary>The container's items. A subclass that gives no accessor overrides this.</summary>
    public virtual T2[]? GetDataItems(T1 container) => getDataItems?.Invoke(container);

    public virtual void LoadData() => JsonDataUtility.LoadJson<T1>(filePath, OnDataLoaded);

    public virtual void OnDataLoaded(T1? data) => mDataContainer = data;

    public virtual T2? GetData(string? id, Func<T2, string?>? getDataId) => FindData([id], [getDataId]);

    /// <summary>The first item for which each getter gives the id at the same place.</summary>
    public virtual T2? FindData(IReadOnlyList<string?> idList, IReadOnlyList<Func<T2, string?>?> getDataIdList)
    {
        var keys = idList.Select((id, index) => (Id: id, Getter: getDataIdList.ElementAtOrDefault(index))).ToList();
        if (keys.Exists(key => key.Getter == null || string.IsNullOrWhiteSpace(key.Id)))
            return null;
        if (IsDataError)
            LoadData();
        return IsDataError ? null : GetDataItems(mDataContainer!)!.FirstOrDefault(item => keys.All(key => key.Getter!(item) == key.Id));
    }
}
