using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>The trivia catalogue.</summary>
public sealed class KvrTriviaService(int seqNum, bool loggable)
    : CatalogueService<TriviaRepository, ProtoTrivia, TriviaModel>(seqNum, loggable, "Trivia");
