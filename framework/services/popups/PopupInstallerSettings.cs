namespace Quarrix.Services;

/// <summary>The frames that <see cref="PopupService"/> can open, each with its content somewhere among its children.</summary>
public sealed record PopupInstallerSettings
{
    public IReadOnlyList<Func<PopupTemplate>> PopupTemplates { get; init; } = [];

    /// <summary>The first frame whose content is of exactly that type. A loose copy runs no hooks, so looking into one is harmless.</summary>
    public Func<PopupTemplate>? FindTemplateByType(Type? type) => type is null
        ? null
        : PopupTemplates.FirstOrDefault(template => template().Node.GetInChildren<PopupBody>(includeInactive: true)?.GetType() == type);
}
