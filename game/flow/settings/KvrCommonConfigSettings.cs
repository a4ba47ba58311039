namespace Kavelor;

/// <summary>Binds the tuning that all levels share, unless the host has bound its own.</summary>
public sealed class KvrCommonConfigSettings : Installer
{
    public BusConfig Bus { get; init; } = new();
    public SupporterLimitConfig SupporterLimits { get; init; } = new();

    public override void InstallBindings(Bindings bindings)
    {
        bindings.InstanceIfMissing(Bus);
        bindings.InstanceIfMissing(SupporterLimits);
    }

    public sealed class BusConfig
    {
        public int MaxBoidSizeOnArea { get; set; } = 30;
    }

    /// <summary>How many supporters may gather for each station.</summary>
    public sealed class SupporterLimitConfig
    {
        public List<SupporterLimitItem> StateLimits { get; init; } = [];

        /// <summary>Only an entry with exactly these flags counts; without one the limit is 0.</summary>
        public int GetLimit(SupporterStateType state)
        {
            foreach (var item in StateLimits)
            {
                if (item.SupporterStateType == state)
                    return item.Limit;
            }
            return 0;
        }

        /// <summary>The list itself: a change to it changes the limits.</summary>
        public List<SupporterLimitItem> GetCopy() => StateLimits;
    }

    public sealed record SupporterLimitItem(SupporterStateType SupporterStateType, int Limit);
}
