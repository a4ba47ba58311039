/*
 * Shows one character model at a time and passes walking and flare states to its animator. Show
 * picks the model and must succeed before the animation calls reach an animator; until then they
 * skip it.
 */
namespace Kavelor.View;

/// <summary>The character's models, each named after its item, of which one is shown.</summary>
internal sealed class PlayerModels(IReadOnlyList<Node> models, IReadOnlyList<Node> flares)
{
    private static readonly int FlareAnimKey = Animator.Hash("IsFlare");

    /// <summary>
    /// Indexes both models and flares, so the two lists must keep the same order.
    /// </summary>
    private int _shown;
    private Animator? _animator;

    /// <summary>Which of the models is shown, in their order.</summary>
    public int Shown => _shown;

    public Node ShownModel => models[_shown];

    public void Show(string shortCode)
    {
        foreach (var flare in flares)
            flare.SetActive(false);
        // An unknown code leaves the previous model and animator in place, though its flare is
        // already off.
        if (models.FirstOrDefault(model => model.Name == shortCode) is not { } wanted)
            return;

        for (var i = 0; i < models.Count; i++)
        {
            models[i].SetActive(models[i] == wanted);
            if (models[i] == wanted)
                _shown = i;
        }
        _animator = wanted.GetInChildren<Animator>(includeInactive: true);
    }

    public void SetWalking(bool isWalking) => _animator?.SetBool(PlayerView.WalkingAnimKey, isWalking);

    public void HoldFlare(bool isHeld)
    {
        _animator?.SetBool(FlareAnimKey, isHeld);
        flares[_shown].SetActive(isHeld);
    }
}
