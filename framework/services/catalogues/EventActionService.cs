/*
 * Fills the event-action catalogue from the remote value "EventActions" through its base class and
 * adds a lookup by exact event type.
 */
using Vesk.Net.Protobuf;

namespace Quarrix.Services;

/// <summary>The event-action catalogue.</summary>
public sealed class EventActionService(int seqNum, bool loggable)
    : CatalogueService<EventActionRepository, ProtoEventAction, EventActionModel>(seqNum, loggable, "EventActions")
{
    public List<EventActionModel> GetAllByEventType(string eventType) => Repository.FindAll(action => action.EventType == eventType);
}
