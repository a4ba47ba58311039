using Google.Protobuf.WellKnownTypes;

namespace Quarrix.Models;

/// <summary>
/// A payload that travels in an <see cref="Any"/> field. Mark it with <see cref="QuarrixAttrType"/> so that it can be found.
/// </summary>
public interface IAnyData
{
    void Read(Any any);

    Any Write();
}
