/*
 * Builds the animation graphs once, as shared data: a state pairs a name with a pose method, which
 * fills in the bones for a given time. OnTrigger names a trigger and the state it leads to; When
 * names a flag, the value to react to, the target and then the states it may leave from. A state
 * with Seconds passes on to Next by itself, while the others hold until a flag or trigger moves
 * them. So a felled supporter goes from Fall to Down, lies there until isWalking turns true, and
 * gets through Rise to Walk.
 */
namespace Kavelor.Content;

/// <summary>Which pose answers each flag and trigger that the game sets on a person's animator.</summary>
public static class PeopleAnimations
{
    /// <summary>
    /// These names tie states to the transitions and Next links that lead to them. Each target used
    /// below is also a state of its own graph, so a new transition needs its state there too.
    /// </summary>
    private const string STAND = "Stand";
    private const string WALK = "Walk";
    private const string LIMP = "Limp";
    private const string HURT = "Hurt";
    private const string GET_UP = "GetUp";
    private const string STUMBLE = "Stumble";
    private const string FALL = "Fall";
    private const string DOWN = "Down";
    private const string RISE = "Rise";
    private const string SEATED = "Seated";
    private const string KICK_RIGHT = "KickRight";
    private const string KICK_LEFT = "KickLeft";
    private const string FLARE = "Flare";
    private const string DOZE = "Doze";

    /// <summary>Seated, it sits on its origin, so a seat's point belongs on top of the seat.</summary>
    public static readonly AnimationGraph Supporter = new AnimationGraph(
            new(STAND) { Pose = Poses.Stand, IsStaggered = true },
            new(WALK) { Pose = Poses.Walk, IsStaggered = true },
            new(LIMP) { Pose = Poses.Limp },
            new(HURT) { Pose = GroundPoses.SitDazed },
            new(GET_UP) { Pose = GroundPoses.GetUp, Seconds = GroundPoses.GET_UP_SECONDS, Next = STAND },
            new(STUMBLE) { Pose = Poses.Stumble, Seconds = Poses.STUMBLE_SECONDS, Next = WALK },
            new(FALL) { Pose = GroundPoses.Fall, Seconds = GroundPoses.FALL_SECONDS, Next = DOWN },
            new(DOWN) { Pose = GroundPoses.Lie },
            new(RISE) { Pose = GroundPoses.Rise, Seconds = GroundPoses.RISE_SECONDS, Next = WALK },
            new(SEATED) { Pose = Poses.Cheer, IsStaggered = true },
            new(KICK_RIGHT) { Pose = Poses.KickRight },
            new(KICK_LEFT) { Pose = Poses.KickLeft })
        .OnTrigger("hitOnBack", STUMBLE)
        .OnTrigger("hitToFall", FALL)
        .OnTrigger("getUp", GET_UP)
        .OnTrigger("idle", SEATED)
        .When("kick1", true, KICK_RIGHT, STAND, WALK)
        .When("kick1", false, STAND, KICK_RIGHT)
        .When("kick2", true, KICK_LEFT, STAND, WALK)
        .When("kick2", false, STAND, KICK_LEFT)
        .When("injuredWalking", true, LIMP, STAND, WALK, HURT)
        .When("injuredWalking", false, HURT, LIMP)
        .When("isWalking", true, WALK, STAND)
        .When("isWalking", false, STAND, WALK)
        .When("isWalking", true, RISE, DOWN);

    /// <summary>
    /// The walking state plays Run here. A raised flare can interrupt standing or walking, and
    /// lowering it leads to Stand, from which isWalking starts the run again.
    /// </summary>
    public static readonly AnimationGraph Player = new AnimationGraph(
            new(STAND) { Pose = Poses.Stand, IsStaggered = true },
            new(WALK) { Pose = Poses.Run },
            new(FLARE) { Pose = Poses.HoldFlare })
        .When("IsFlare", true, FLARE, STAND, WALK)
        .When("IsFlare", false, STAND, FLARE)
        .When("isWalking", true, WALK, STAND)
        .When("isWalking", false, STAND, WALK);

    /// <summary>
    /// Driven by triggers alone. No state has a duration, so a dozing worker stays on its knees
    /// until idle or walk arrives.
    /// </summary>
    public static readonly AnimationGraph Worker = new AnimationGraph(
            new(STAND) { Pose = Poses.Stand, IsStaggered = true },
            new(WALK) { Pose = Poses.Walk, IsStaggered = true },
            new(DOZE) { Pose = Poses.Doze })
        .OnTrigger("idle", STAND)
        .OnTrigger("walk", WALK)
        .OnTrigger("kneelingDown", DOZE);

    /// <summary>For someone who stays in one place: a vendor, the reporter, an officer.</summary>
    public static readonly AnimationGraph Bystander = new(new AnimationState(STAND) { Pose = Poses.Greet, IsStaggered = true });
}
