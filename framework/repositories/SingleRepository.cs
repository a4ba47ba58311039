using Google.Protobuf;

namespace Quarrix.Repositories;

/// <summary>One model in one file.</summary>
public abstract class SingleRepository<T, M>() : OneFileRepository("pss_" + typeof(T).FullName)
    where T : class, IMessage<T>, new()
    where M : class, IProtoModel<T>, new()
{
    private M? _model;

    /// <summary>None when there is no file. A file that cannot be read is an error every time: nothing half read is kept.</summary>
    public M? Get() => _model ??= ReadMessage<T>(Filename) is { } message ? ProtoModels.Read<T, M>(message) : null;

    public void Save(M data)
    {
        WriteMessage(Filename, data.Write());
        _model = data;
    }

    /// <summary>The model stays cached.</summary>
    public void Delete() => DeleteFile(Filename);
}
