/*
 * Stores models one per file under a common prefix, with an index of ids to find them again. Save
 * writes the model's file and then the index, and keeps both lists in memory in step; LoadAll goes
 * the other way, from the index through LoadModel to each file. FindByShortCode and FindAll look
 * only at memory, so stored models show up there after LoadAll.
 */
using Google.Protobuf;
using Vesk.Net.Protobuf;

namespace Quarrix.Repositories;

/// <summary>One file for each model, and an index file of their ids.</summary>
public class MultipleLazyRepository<T, M> : Repository
    where T : class, IMessage<T>, new()
    where M : class, IProtoModel<T>, new()
{
    private const string INDEX_ID = "indexes";

    private static readonly string Prefix = $"pmlr_{typeof(M).FullName}_";

    private List<string> _indexList = [];

    public MultipleLazyRepository() => Directory.CreateDirectory(DataPath);

    public List<M> DataList { get; private set; } = [];

    private static string IndexFile => PathOf(Prefix + INDEX_ID);

    public void Save(M model)
    {
        var id = model.GetId();
        // The model goes first: an interruption before the index is written leaves an unlisted
        // file, not a listed id without one.
        WriteMessage(FileOf(id), model.Write());
        if (!DataList.Contains(model))
            DataList.Add(model);
        if (!_indexList.Contains(id))
            _indexList.Add(id);
        WriteMessage(IndexFile, new ProtoIndexList { Indexes = { _indexList } });
    }

    public void SaveAll()
    {
        // Rewrites model files only; ids enter the index through Save.
        foreach (var model in DataList)
            WriteMessage(FileOf(model.GetId()), model.Write());
    }

    public M? FindByShortCode(string id) => DataList.Find(model => model.GetId() == id);

    public List<M> FindAll() => DataList;

    public M? LoadModel(string key) => ReadMessage<T>(FileOf(key)) is { } message ? ProtoModels.Read<T, M>(message) : null;

    public void LoadIndexList()
    {
        if (ReadMessage<ProtoIndexList>(IndexFile) is { } index)
            _indexList = [.. index.Indexes];
    }

    /// <summary>Ids without a file are skipped.</summary>
    public void LoadAll()
    {
        LoadIndexList();
        DataList = [.. _indexList.Select(LoadModel).OfType<M>()];
    }

    public void Clear()
    {
        DataList.Clear();
        _indexList.Clear();
        if (!Directory.Exists(DataPath))
            return;
        // PathOf escapes the whole name, so the pattern needs the escaped prefix; it matches the
        // index file too.
        foreach (var file in Directory.GetFiles(DataPath, Uri.EscapeDataString(Prefix) + "*" + EXTENSION))
            File.Delete(file);
    }

    private static string FileOf(string id) =>
        id == INDEX_ID ? throw new ArgumentException($"The id '{id}' would overwrite the index.", nameof(id)) : PathOf(Prefix + id);
}
