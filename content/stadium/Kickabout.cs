/*
 * Plays a small show on the pitch while a match runs, driven by StadiumBetView. Build makes the
 * players and the ball once, hidden; OnUpdate reveals them when the match starts, sends the ball
 * from player to player and lets both teams drift after it. A Scored event breaks into this with a
 * shot, and both passes and shots go through Kick, which holds the time of the next pass in
 * _nextPassAt. The figures stay on view after the match until the component is disabled.
 */
namespace Kavelor.Content;

/// <summary>The ninety minutes as the pitch shows them: two small teams pass the ball about, and every goal of the bet goes in.</summary>
internal sealed class Kickabout : Component
{
    private const float RUN_SPEED = 3.2f;
    private const float PASS_SECONDS = 0.6f;
    private const float SHOT_SECONDS = 0.3f;
    private const float CHEER_SECONDS = 0.8f;
    private const float PLAYER_SCALE = 0.8f;

    // The part of the ball's way from the centre spot that the players follow.
    private const float DRIFT = 0.35f;

    /// <summary>Team A's, which defends the west goal; team B stands opposite. The first keeps goal.</summary>
    private static readonly Vector3[] Formation = [new(-6.6f, 0, 0), new(-4, 0, 2.2f), new(-3.6f, 0, -1.9f), new(-0.9f, 0, 0.7f)];

    public required Node Teams { get; init; }
    public required Node Ball { get; init; }
    public required IReadOnlyList<(Animator Figure, Vector3 Post, float Drift)> Players { get; init; }
    public required ParticleSystem Confetti { get; init; }

    [Inject] private readonly StadiumBetView _bet = null!;

    private double _nextPassAt;

    public static void Build(Node pitch)
    {
        var teams = pitch.Child("Teams").Hidden();
        var players = new List<(Animator, Vector3, float)>();
        for (var i = 0; i < 2 * Formation.Length; i++)
        {
            var (isTeamA, place) = (i < Formation.Length, i % Formation.Length);
            // Negating the post turns the formation by half a circle, so left and right are
            // swapped as well as the ends.
            var post = isTeamA ? Formation[place] : -Formation[place];
            var node = teams.Child("Player", post);
            var animator = node.Add(new Animator { Graph = PeopleAnimations.Player });
            node.LocalScale = new(PLAYER_SCALE);
            // One skin for each player, so People.Skins needs at least eight entries.
            node.Add(new FigureRenderer { Figure = People.Skins[i], Animator = animator });
            node.Add(new StadiumTeamLook { IsTeamA = isTeamA });
            // Keepers follow a quarter as much: with the ball at x = 6 they shift by 0.525, the
            // others by 2.1.
            players.Add((animator, post, place == 0 ? DRIFT / 4 : DRIFT));
        }

        var ball = teams.Prop(PropModels.Ball);
        ball.LocalScale = new(0.6f);
        var confetti = pitch.Particles(Effects.Confetti, playsWhenEnabled: false);
        pitch.Add(new Kickabout { Teams = teams, Ball = ball, Players = players, Confetti = confetti });
    }

    protected override void OnCreated()
    {
        _bet.TeamACardView.Scored += () => Shoot(side: 1);
        _bet.TeamBCardView.Scored += () => Shoot(side: -1);
    }

    protected override void OnDisabled() => Teams.SetActive(false);

    protected override void OnUpdate()
    {
        if (!Teams.ActiveSelf)
        {
            if (!_bet.IsMatchRunning)
                return;
            Teams.SetActive(true);
            Ball.LocalPosition = default;
        }

        // Aims a little toward the centre from the receiver, so the ball lands beside him: a
        // player at x = -4 gets it at -3.4.
        if (_bet.IsMatchRunning && Time.Now >= _nextPassAt)
            Kick(Dice.Pick(Players).Figure.Node.LocalPosition * 0.85f, PASS_SECONDS);
        for (var i = 0; i < Players.Count; i++)
        {
            var (figure, post, drift) = Players[i];
            // The ball's height is dropped, or the players would rise with each kick.
            var (node, goal) = (figure.Node, post + Ball.LocalPosition.WithY(0) * drift);
            node.LocalPosition = Maths.MoveTowards(node.LocalPosition, goal, RUN_SPEED * Time.Delta);
            node.LookAt(Ball.Position.WithY(node.Position.Y));
            figure.SetBool("isWalking", _bet.IsMatchRunning);
        }
    }

    private void Shoot(int side)
    {
        var net = new Vector3(side * (StadiumModels.PitchSize.X / 2 + 0.4f), 0, 0);
        Kick(net, SHOT_SECONDS).OnComplete(() =>
        {
            Confetti.Node.LocalPosition = net.WithY(1.5f);
            Confetti.Play();
        });
        // Must follow Kick, which overwrites the time. The next pass then waits 0.3 + 0.8 = 1.1
        // seconds from the shot.
        _nextPassAt += CHEER_SECONDS;
    }

    private Tween Kick(Vector3 to, float seconds)
    {
        _nextPassAt = Time.Now + seconds;
        // A shot can come in the middle of a pass, and two tweens would pull the ball to different
        // places.
        Ball.KillTweens();
        return Ball.JumpTo(Node.ToWorld(to), height: 1.5f * seconds, seconds);
    }
}
