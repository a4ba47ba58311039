namespace Kavelor.Queues;

/// <summary>The line of a building that earns tickets.</summary>
public sealed class TicketQueue : SimpleQueue;
