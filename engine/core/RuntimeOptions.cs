using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kavelor.Engine;

/// <summary>What a host (the window, a test) hands to a <see cref="Runtime"/>.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The scenes that can be loaded; the first one is loaded by the first frame.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Bind the host's services into the root container.</summary>
    public IReadOnlyList<Installer> Installers { get; init; } = [];

    /// <summary>The texts of the <see cref="Localization"/>, by term.</summary>
    public IReadOnlyDictionary<string, string> Terms { get; init; } = new Dictionary<string, string>();

    public ILogger Logger { get; init; } = NullLogger.Instance;

    public int Seed { get; init; }

    /// <summary>Without one, the settings store lives in memory alone.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether a save waits until the disk has it. Only a run in a throw-away folder should go without.</summary>
    public bool WaitsForDisk { get; init; } = true;

    /// <summary>
    /// Called before the save or the settings are written: takes the data folder for this game, where it could not be taken at the
    /// start, or throws a <see cref="FolderTakenException"/> where another game has it.
    /// </summary>
    public Action? ClaimFolder { get; init; }

    public ResourceLibrary Resources { get; init; } = new();

    /// <summary>The date and time of day, which game time knows nothing of.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public string AppVersion { get; init; } = typeof(RuntimeOptions).Assembly.GetName().Version!.ToString(3);
}
