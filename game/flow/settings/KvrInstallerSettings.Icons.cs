/*
 * Looks up the icon for a currency or for a supporter's state. Currencies are found by exact type
 * among fixed slots. States are found by flags: the bubbles and both worker lists go through
 * StateIcon.FirstMatch, so the order of a list decides which icon shows. A lookup without a match
 * gives a null icon, not an exception.
 */
namespace Kavelor;

public sealed partial class KvrInstallerSettings
{
    public sealed class CurrencyIconSettings
    {
        public required CurrencyIcon Currency1 { get; init; }
        public required CurrencyIcon Currency2 { get; init; }
        public CurrencyIcon? Currency3 { get; init; }
        public CurrencyIcon? Currency4 { get; init; }
        public CurrencyIcon? Currency5 { get; init; }
        public required CurrencyIcon Currency6 { get; init; }

        public Sprite? GetSprite(CurrencyType type) => Find(type)?.Icon;

        /// <summary>
        /// A currency without an entry gets white, just like an entry that sets no colour.
        /// </summary>
        public Color GetSpriteColor(CurrencyType type) => Find(type)?.Color ?? Color.White;

        /// <summary>
        /// Empty slots are in the array as null, and the null-conditional test keeps them from
        /// matching. If two slots hold the same type, the lower-numbered one wins.
        /// </summary>
        private CurrencyIcon? Find(CurrencyType type) =>
            Array.Find([Currency1, Currency2, Currency3, Currency4, Currency5, Currency6], entry => entry?.CurrencyType == type);

        public sealed record CurrencyIcon(CurrencyType CurrencyType, Sprite Icon)
        {
            public Color Color { get; init; } = Color.White;
        }
    }

    /// <summary>An icon for the supporters that carry all the flags of a state.</summary>
    public record StateIcon(IconData Source, SupporterStateType State)
    {
        /// <summary>The first match wins, so a specific entry must come before a general one.</summary>
        internal static IconData? FirstMatch(SupporterStateType state, IReadOnlyList<StateIcon> entries)
        {
            for (var i = 0; i < entries.Count; i++)
            {
                // True when the entry asks for no flag that the state lacks. Entry 011 fits state
                // 111, since 011 & 000 is 0, but not state 001, since 011 & 110 leaves 010. An
                // entry without flags fits every state, so nothing after it is ever reached.
                if ((entries[i].State & ~state) == 0)
                    return entries[i].Source;
            }
            return null;
        }
    }

    /// <summary>What a supporter's bubble shows for what it wants.</summary>
    public sealed class Emojis
    {
        public required IReadOnlyList<Emoji> Entries { get; init; }

        public IconData? GetEmoji(SupporterStateType state) => StateIcon.FirstMatch(state, Entries);

        public sealed record Emoji(IconData Source, SupporterStateType State) : StateIcon(Source, State);
    }

    /// <summary>The station that each kind of worker serves, as the upgrade screen shows it.</summary>
    public sealed class UpgradeWorkerIcons
    {
        public required IReadOnlyList<Icon> ValetIcons { get; init; }
        public required IReadOnlyList<Icon> StaffIcons { get; init; }

        public static IconData? GetIcon(SupporterStateType state, IReadOnlyList<Icon> list) => StateIcon.FirstMatch(state, list);

        public IconData? GetValetIcon(SupporterStateType state) => GetIcon(state, ValetIcons);

        public IconData? GetStaffIcon(SupporterStateType state) => GetIcon(state, StaffIcons);

        public sealed record Icon(IconData Source, SupporterStateType State) : StateIcon(Source, State);
    }

    public sealed class Icons
    {
        public IReadOnlyList<IconData> Data { get; init; } = [];
    }
}
