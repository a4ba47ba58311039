/*
 * Cuts the English terms into sentences and words with generated patterns, and looks for capitals
 * that no name accounts for and for other words for money. StrayCapitals does the first part for
 * both tests: the theory tries it on sample texts, the fact on the whole catalogue. Names is
 * filled from the catalogue through the same Words, so both sides of the comparison are split
 * alike.
 */
using System.Text.RegularExpressions;
using Kavelor.Content;

namespace Kavelor.Tests;

/// <summary>The game's own texts read alike: sentence case, and tickets for the currency.</summary>
public sealed partial class TermsTests
{
    // Names keep their capitals anywhere: the stadiums', the heroes' and a few of football's.
    private static readonly HashSet<string> Names =
    [
        .. Terms.English.Where(term => term.Key.EndsWith("_Name", StringComparison.Ordinal)).SelectMany(term => Words(term.Value)),
        "VIP", "World", "Cup", "Cups", "Grand", "Final", "England", "Africa",
    ];

    [Theory]
    [InlineData("Upgrade your hero's Followers", "Followers")]
    [InlineData("Kick Off!", "Off")]
    [InlineData("Welcome to Coral Bay! Hire your free valet", "")]
    [InlineData("Tip: stand by a sleeping worker to wake them", "")]
    [InlineData("Hire a valet for the {[TEAM_A_COLOR]} gate", "")]
    [InlineData("Lead guests to the VIP entrance", "")]
    public void A_capital_inside_a_sentence_belongs_to_a_name(string text, string stray) =>
        Assert.Equal(stray, string.Join(" ", StrayCapitals(text)));

    [Fact]
    public void No_text_has_a_stray_capital_or_calls_the_tickets_anything_else()
    {
        Assert.DoesNotContain(Terms.English, term => StrayCapitals(term.Value).Any());
        Assert.DoesNotContain(Terms.English, term => OtherMoney().IsMatch(term.Value));
    }

    /// <summary>
    /// The first word of a sentence may have its capital, so it is skipped: "Kick Off!" leaves
    /// "Off", which is in no name. Parameters go first, or "{[TEAM_A_COLOR]}" would count as the
    /// words TEAM, A and COLOR.
    /// </summary>
    private static IEnumerable<string> StrayCapitals(string text) =>
        Sentence().Split(Parameter().Replace(text, "")).SelectMany(sentence => Words(sentence).Skip(1))
            .Where(word => char.IsUpper(word[0]) && !Names.Contains(word));

    private static IEnumerable<string> Words(string text) => Word().Matches(text).Select(match => match.Value);

    /// <summary>
    /// Splits at the white space after the mark, and a colon counts too, so "Tip: Stand" would have
    /// no stray capital.
    /// </summary>
    [GeneratedRegex(@"(?<=[.!?:])\s+")]
    private static partial Regex Sentence();

    [GeneratedRegex(@"\{\[\w+\]\}")]
    private static partial Regex Parameter();

    [GeneratedRegex(@"[\p{L}']+")]
    private static partial Regex Word();

    [GeneratedRegex(@"\b(cash|coins?|money|dollars?|bucks)\b", RegexOptions.IgnoreCase)]
    private static partial Regex OtherMoney();
}
