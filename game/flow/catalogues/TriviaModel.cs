using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>A set of trivia questions, in the order in which they are asked.</summary>
public sealed class TriviaModel : BaseFixedModel, IProtoModel<ProtoTrivia>
{
    public int LevelId { get; set; }
    public List<TriviaQuestion> Questions { get; set; } = [];

    public string GetId() => ShortCode;

    public void Read(ProtoTrivia message)
    {
        ShortCode = message.ShortCode;
        LevelId = message.LevelId;
        Questions = ProtoModels.ReadAll<ProtoTrivia.Types.Question, TriviaQuestion>(message.Questions);
    }

    /// <summary>Empty: content is never written back.</summary>
    public ProtoTrivia Write() => new();
}
