using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>One of the reporter's questions.</summary>
public sealed class TriviaQuestion : IProtoModel<ProtoTrivia.Types.Question>
{
    public int QuestionId { get; set; }

    /// <summary>A localisation term.</summary>
    public string Question { get; set; } = "";

    /// <summary>An index into <see cref="Answers"/>.</summary>
    public int CorrectAnswer { get; set; }

    /// <summary>Shown as they stand.</summary>
    public string[] Answers { get; set; } = [];

    /// <summary>A reward of no kind keeps its place, as an empty entry.</summary>
    public List<BaseReward?> Rewards { get; set; } = [];

    public string GetId() => "";

    public void Read(ProtoTrivia.Types.Question message)
    {
        QuestionId = message.QuestionId;
        Question = message.Question_;
        CorrectAnswer = message.CorrectAnswer;
        Answers = [.. message.Answers];
        Rewards = [.. message.Rewards.Select(BaseReward.From)];
    }

    /// <summary>Empty: content is never written back.</summary>
    public ProtoTrivia.Types.Question Write() => new();
}
