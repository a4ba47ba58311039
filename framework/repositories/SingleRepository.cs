using Google.Protobuf;

namespace Quarrix.Repositories;

/// <summary>One model in one file.</summary>
public abstract class SingleRepository<T, M>() : OneFileRepository("pss_" + typeof(T).FullName)
    where T : class, IMessage<T>, new()
    where M : class, IProtoModel<T>, new()
{
    private M? _model;

    /// <summary>
    /// None when there is no file. A file that cannot be read is an error every time: nothing half read is kept. So is a link to a
    /// file that is not there, as on a disk that is not mounted: the file may come back, and a new one would be written over the link.
    /// </summary>
    public M? Get()
    {
        if (_model is not null)
            return _model;
        if (ReadMessage<T>(Filename) is { } message)
            return _model = ProtoModels.Read<T, M>(message);
        if (new FileInfo(Filename).LinkTarget is { } target)
            throw new FileNotFoundException($"{Filename} leads to {target}, which is not there.", target);
        return null;
    }

    public void Save(M data)
    {
        WriteMessage(Filename, data.Write());
        _model = data;
    }

    /// <summary>The model stays cached.</summary>
    public void Delete() => DeleteFile(Filename);
}
