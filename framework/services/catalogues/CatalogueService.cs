using Google.Protobuf;

namespace Quarrix.Services;

/// <summary>A service that fills a repository from one value of remote configuration at start-up, and answers lookups from then on.</summary>
public abstract class CatalogueService<TRepository, TMessage, TModel>(int seqNum, bool loggable, string remoteKey)
    : BaseService(seqNum, loggable)
    where TRepository : MultipleEagerRepository<TMessage, TModel>
    where TMessage : IMessage
    where TModel : BaseFixedModel, IProtoModel<TMessage>, new()
{
    [Inject] public TRepository Repository { get; private set; } = null!;

    public override Task Init()
    {
        var json = ServiceUtil.RemoteConfigService.GetRequiredValueString(remoteKey);
        try
        {
            Repository.InitFromData(json);
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"\"{remoteKey}\" cannot be read: {error.Message}", error);
        }
        return Task.CompletedTask;
    }

    /// <summary>The first entry with exactly this code.</summary>
    public TModel? GetByShortCode(string shortCode)
    {
        foreach (var model in GetAll())
        {
            if (model.ShortCode == shortCode)
                return model;
        }
        return null;
    }

    /// <summary>The catalogue's own list, in document order.</summary>
    public List<TModel> GetAll() => Repository.GetAll();
}
