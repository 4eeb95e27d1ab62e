using System.Text.Json.Serialization;

namespace Nightjar.Game.Data;

/// <summary>A list of records with an index by id, as both a table and a chapter's save hold them.</summary>
public abstract class IndexedRows<T>(Func<T, string> idOf) : IJsonOnDeserialized where T : class
{
    private readonly Dictionary<string, T> index = [];

    private protected abstract List<T> Rows { get; }

    /// <summary>Builds the index. Of two rows with one id, the later is the one found.</summary>
    public void Init()
    {
        index.Clear();
        Rows.ForEach(row => index[idOf(row)] = row);
    }

    void IJsonOnDeserialized.OnDeserialized() => Init();

    private protected T? Find(string? id) => id is null ? null : index.GetValueOrDefault(id);

    /// <summary>Adds a deep copy, so that progress never changes a table.</summary>
    /// <returns>False when the id is there already.</returns>
    private protected bool AddCopy(T row)
    {
        if (index.ContainsKey(idOf(row)))
            return false;
        Append(Tools.DeepCopy(row));
        return true;
    }

    private protected void Append(T row) => Rows.Add(index[idOf(row)] = row);

    private protected T? FirstInList(string id) => Rows.Find(row => idOf(row) == id);

    private protected void Remove(string id)
    {
        if (FirstInList(id) is { } row && Rows.Remove(row))
            index.Remove(id);
    }
}
