namespace Kavelor;

/// <summary>Binds the hand-made things that the game's rules pick from: templates, icons, team colours, skins and levels.</summary>
public sealed partial class KvrInstallerSettings : Installer
{
    public required InGamePrefabs Prefabs { get; init; }
    public AdsSettings Ads { get; init; } = new();
    public required CurrencyIconSettings CurrencyIcons { get; init; }
    public required Emojis SupporterEmojis { get; init; }
    public required UpgradeWorkerIcons WorkerIcons { get; init; }
    public required PopupInstallerSettings PopupSettings { get; init; }
    public required TeamColorSettings Teams { get; init; }
    public Icons IconList { get; init; } = new();
    public required SupporterSkins Skins { get; init; }
    public required LevelContainer Levels { get; init; }

    public override void InstallBindings(Bindings bindings)
    {
        bindings.Instance(PopupSettings);
        bindings.InstanceIfMissing(Prefabs);
        bindings.InstanceIfMissing(Ads);
        bindings.InstanceIfMissing(CurrencyIcons);
        bindings.InstanceIfMissing(SupporterEmojis);
        bindings.InstanceIfMissing(Teams);
        bindings.InstanceIfMissing(IconList);
        bindings.InstanceIfMissing(Skins);
        bindings.InstanceIfMissing(Levels);
        bindings.InstanceIfMissing(WorkerIcons);
    }

    /// <summary>The templates of what pools and factories make.</summary>
    public sealed class InGamePrefabs
    {
        public required Func<Supporter> Supporter { get; init; }
        public required Func<TicketView> Ticket { get; init; }
        public required Func<CarView> Car { get; init; }
        public required Func<LineController> Line { get; init; }
    }

    public sealed class LevelContainer
    {
        /// <summary>The first is level number 1.</summary>
        public required IReadOnlyList<Func<LevelView>> Levels { get; init; }
    }

    /// <summary>Ad units kept with the game's settings; the ads controller goes by the framework's.</summary>
    public sealed record AdsSettings : AdSettings;
}
