using Google.Protobuf;

namespace Quarrix.Repositories;

/// <summary>A catalogue held in memory, rebuilt at every start from the JSON of its list document.</summary>
public abstract class MultipleEagerRepository<T, M>() : OneFileRepository("pmer_" + typeof(T).FullName)
    where T : IMessage
    where M : IProtoModel<T>, new()
{
    private List<M> _dataList = [];

    public void InitFromData(string jsonData)
    {
        DeleteAllPrefs();
        _dataList = [];
        _dataList = Read(jsonData);
    }

    /// <summary>The models of a list document, kept nowhere.</summary>
    public List<M> Read(string jsonData) => [.. ToList(jsonData).Select(ProtoModels.Read<T, M>)];

    /// <summary>The repository's own list, in document order.</summary>
    public List<M> GetAll() => _dataList;

    public List<M> FindAll(Predicate<M> predicate) => _dataList.FindAll(predicate);

    public void Add(M model) => _dataList.Add(model);

    public void Clear()
    {
        DeleteAllPrefs();
        _dataList.Clear();
    }

    public void DeleteAllPrefs() => DeleteFile(Filename);

    public void SaveAllPrefs() => WriteMessage(Filename, List(_dataList));

    protected abstract IEnumerable<T> ToList(string jsonData);

    /// <summary>The list document of some models.</summary>
    protected abstract IMessage List(List<M> models);
}
