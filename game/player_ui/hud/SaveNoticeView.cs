namespace Kavelor.View;

/// <summary>
/// Tells the player, for as long as it lasts, that progress is not being kept and why; the log may be unwritable too, so this is
/// the one place where it can be told. Play goes on either way, and the notice goes with the first save that works.
/// </summary>
public sealed class SaveNoticeView : BaseView
{
    public const string TITLE = "Progress cannot be saved";

    /// <summary>Starts hidden.</summary>
    public required Node Banner { get; init; }

    public required Label Reason { get; init; }

    private PlayerService? _playerService;
    private WriteProblem? _shown;

    protected override void OnStart() => _playerService = ServiceUtil.PlayerService;

    protected override void OnUpdate()
    {
        var problem = _playerService?.SaveProblem;
        if (problem == _shown)
            return;
        _shown = problem;
        Banner.SetActive(problem is not null);
        if (problem is { } shown)
            Reason.Text = $"{char.ToUpperInvariant(WriteProblems.Describe(shown)[0])}{WriteProblems.Describe(shown)[1..]}. Play goes on.";
    }
}
