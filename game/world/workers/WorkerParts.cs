namespace Kavelor;

/// <summary>The nodes that every worker has. The first is the spot on which the player stands to hire or wake it.</summary>
public sealed record WorkerParts(
    ViewProgressBar ViewProgressBar,
    RadialProgressBarView RadialProgressBar,
    ParticleSystem GlowEffect,
    ParticleSystem SleepingParticle,
    Node SleepingSign,
    Animator Animator,
    Node ActiveWaitingPoint,
    Node ActiveWaitingLookPoint);
