namespace Kavelor.View;

/// <summary>Marks a parked police car, which reacts to nothing.</summary>
public sealed class PoliceCarView : BaseView;
