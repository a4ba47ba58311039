namespace Kavelor;

/// <summary>How far a building has come. The numbers are in saves and catalogues.</summary>
public enum BuildingState
{
    /// <summary>Neither the building nor its site is shown.</summary>
    Passive = 0,

    /// <summary>Its site is shown, closed.</summary>
    Locked = 1,

    /// <summary>Its site takes tickets.</summary>
    PreConstruction = 2,

    Active = 3,

    /// <summary>Looks locked, but supporters already head for it.</summary>
    PreLocked = 4,
}
