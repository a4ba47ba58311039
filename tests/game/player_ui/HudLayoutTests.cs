using Kavelor.Tests.Game;

namespace Kavelor.Tests;

/// <summary>At the sizes that people play at, the HUD keeps off the ground beside the player, and that ground stays in the window.</summary>
public sealed class HudLayoutTests
{
    // Where the spot next to the player lies, with its sign.
    private const float BESIDE_METRES = 6.5f;
    private const int DIRECTIONS = 24;

    private static readonly string[] Parts =
        ["SettingsButton", "MenuButtons", "ContextButtons", "CurrencyHolder", "Followers/Rows", "QuestBox", "QuestBox/TipStrip", "Minimap", "SaveNotice"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void Every_button_counter_and_box_is_off_the_ground_beside_the_player(int width, int height)
    {
        using var game = TestGame.AfterTutorial().Run(1);
        game.Runtime.ScreenSize = new(width, height);
        ShowEverything(game);

        var camera = game.Runtime.Graphics.ScreenCamera!;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);
        var parts = Parts.Select(path => game.Find(path).Rect()).ToList();
        for (var i = 0; i < DIRECTIONS; i++)
        {
            var angle = MathF.Tau * i / DIRECTIONS;
            var direction = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var point = camera.WorldToScreen(game.Player.Position + direction * BESIDE_METRES);
            Assert.True(window.Contains(point), $"{point} is out of the window.");
            Assert.DoesNotContain(parts, part => part.Contains(point));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void A_new_game_opens_with_the_first_site_whole_in_the_window(int width, int height)
    {
        using var game = TestGame.Start();
        game.Runtime.ScreenSize = new(width, height);
        game.Run(0.5f);

        var outline = game.Find("Kiosk01/Site/Look/Outline");
        var half = outline.Require<SpriteRenderer>().Size / 2;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);
        foreach (var corner in (Vector2[])[new(-half.X, -half.Y), new(-half.X, half.Y), new(half.X, -half.Y), new(half.X, half.Y)])
        {
            var point = game.Runtime.Graphics.ScreenCamera!.WorldToScreen(outline.Position + new Vector3(corner.X, 0, corner.Y));
            Assert.True(window.Contains(point), $"The site's corner at {point} is out of the window.");
        }
    }

    /// <summary>
    /// A sleeper by any edge of the view, or under the HUD, is still told by its whole sign, which lies under no widget; one out of view is
    /// told by its sign at the window's edge on its side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void A_sleepers_sign_is_whole_in_the_window_off_the_hud_and_on_the_sleepers_side_wherever_the_sleeper_is(int width, int height)
    {
        using var game = OpenGrounds.Deserted();
        game.Runtime.ScreenSize = new(width, height);
        ShowEverything(game);
        var valet = game.Find("KioskValet01").Require<ValetStateManager>();
        valet.WorkerView.SetEnable(true);
        valet.WorkerView.ShowSleepingSign(true);
        var sign = valet.View.Parts.SleepingSign;
        var backing = sign.FindChild("Backing")!.Require<SpriteRenderer>();
        var camera = game.Runtime.Graphics.ScreenCamera!;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);
        var parts = Covers(game);

        foreach (var spot in (Vector2[])[new(0.02f, 0.02f), new(0.5f, 0.02f), new(0.98f, 0.02f), new(0.02f, 0.5f), new(0.98f, 0.5f),
            new(0.02f, 0.98f), new(0.5f, 0.98f), new(0.98f, 0.98f), new(0.06f, 0.88f), new(0.5f, 0.9f), new(0.94f, 0.85f), new(0.94f, 0.7f),
            new(1.6f, 0.5f), new(-0.7f, 0.3f), new(0.5f, -0.4f), new(0.4f, 1.12f), new(1.3f, 1.08f), new(-0.2f, -0.2f), new(1.01f, 0.9f)])
        {
            var ray = camera.ScreenPointToRay(spot * window.Size);
            valet.Node.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            game.Run(0.1f);

            var shown = SignShown(sign, backing, camera);
            var where = $"With the sleeper at {spot} of the window, its sign at {shown}";
            Assert.True(window.Contains(shown.Min) && window.Contains(shown.Max), $"{where} is cut by the window's edge.");
            Assert.False(parts.Exists(part => Overlap(part, shown)),
                $"{where} lies under the HUD.");
            var away = (spot - new Vector2(0.5f)) * window.Size;
            if (window.Contains(spot * window.Size))
                continue;
            var side = Vector2.Dot(shown.Center - window.Center, Vector2.Normalize(away));
            Assert.True(side > 0.12f * MathF.Min(window.Width, window.Height), $"{where} is not by the window's edge on the sleeper's side.");
        }
    }

    /// <summary>The grounds with Burger01's site open and the kiosk's valet at work, at the size given, with every widget shown.</summary>
    private static TestGame GroundsWithValet(int width, int height, out ValetStateManager valet)
    {
        var game = OpenGrounds.Deserted(sites: "Burger01");
        game.Runtime.ScreenSize = new(width, height);
        ShowEverything(game);
        valet = game.Find("KioskValet01").Require<ValetStateManager>();
        valet.WorkerView.SetEnable(true);
        return game;
    }

    /// <summary>Where a sleeper's sign is seen at its largest, in pixels.</summary>
    private static Rect SignShown(Node sign, SpriteRenderer backing, Camera camera)
    {
        var centre = camera.WorldToScreen(sign.Position);
        var radius = Vector2.Distance(camera.WorldToScreen(sign.Position + camera.Node.Right * backing.Size.X / 2 * WorkerView.SIGN_PULSE_SCALE), centre);
        return Rect.Around(centre, new(2 * radius));
    }

    /// <summary>
    /// A sleeper's sign is read as a widget is: a site's price and a full crowd's label, which make way from the context buttons, do not land
    /// under it, wherever their owner is in view; neither under the sign of a sleeper out of view, at the window's edge, nor under the sign
    /// over a sleeper in view, where "FULL" was printed on the "Zz" of a valet asleep at the window's foot.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void A_price_or_a_full_label_keeps_off_a_sleepers_sign_in_view_or_at_the_windows_edge(int width, int height)
    {
        using var game = GroundsWithValet(width, height, out var valet);
        valet.WorkerView.ShowSleepingSign(true);
        var sign = valet.View.Parts.SleepingSign;
        var backing = sign.FindChild("Backing")!.Require<SpriteRenderer>();
        var site = game.Find("Burger01").GetAllInChildren<BuildingPlaceholder>().Single();
        var crowd = game.Get<SupporterGroupController>().Get(SupporterStateType.MATCH_TICKET_A)!;
        crowd.Node.Children[0].Require<SupporterGroupView>().UpdateUI(8, 8);
        var labels = new (Node Owner, List<WorldText> Texts)[] { (site.Node, [site.UiText]), (crowd.Node, crowd.Node.GetAllInChildren<WorldText>()) };
        var camera = game.Runtime.Graphics.ScreenCamera!;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);

        // Out of view below, below and to either side, beside and above: its sign waits by the foot or a side, among the context buttons.
        // In view at the foot, low on one side and in the middle.
        Vector2[] sleepers = [new(0.4f, 1.3f), new(0.2f, 1.2f), new(-0.3f, 0.9f), new(1.3f, 0.9f), new(0.8f, 1.25f), new(0.5f, -0.3f),
            new(0.5f, 0.97f), new(0.3f, 0.9f), new(0.5f, 0.6f)];
        foreach (var sleeper in sleepers)
        {
            Place(valet.Node, sleeper);
            foreach (var (owner, texts) in labels)
            {
                var home = owner.Position;
                foreach (var spot in Spots.Concat([new(0.5f, 0.98f), new(0.45f, 0.85f), new(0.55f, 0.8f), new(0.3f, 0.95f)]))
                {
                    Place(owner, spot);
                    game.Run(0.1f);

                    var label = texts.Select(text => Seen(text, camera)).Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
                    var taken = SignShown(sign, backing, camera);
                    Assert.False(Overlap(label, taken), $"With the sleeper at {sleeper} and {owner.Name} at {spot}, \"{texts[0].Text}\" at {label} is on the sign at {taken}.");
                }
                owner.Position = home;
            }
        }

        void Place(Node node, Vector2 spot)
        {
            var ray = camera.ScreenPointToRay(spot * window.Size);
            node.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
        }
    }

    /// <summary>
    /// A fan's wish is read out from under the HUD while the fan is in view: the fans whom a quest asked for stood past security under the
    /// quest box and the strip beneath it, and their wishes could not be read. It stays over its fan, across the view.
    /// </summary>
    /// <param name="isUnderStripShown">
    /// Whether a fan under the strip is near enough for its wish to show at all: a tall window sees so far up that it is not.
    /// </param>
    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(540, 960, false)]
    public void A_fans_wish_is_seen_whole_and_off_the_hud_over_the_fan_wherever_the_fan_is_in_view(int width, int height, bool isUnderStripShown)
    {
        using var game = GroundsWithValet(width, height, out _);
        var fan = game.Get<SupporterFactory>().Create(game.Player.Position + new Vector3(0, 0, 6), SupporterStatesInt.GetColorInteger(SupporterStateType.HAMBURGER), isMeta: false);
        fan.FlareSpawnActions(SupporterStateType.HAMBURGER);
        var wish = fan.Node.GetAllInChildren<EmojiController>().Single().EmojiRenderer;
        var camera = game.Runtime.Graphics.ScreenCamera!;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);
        var parts = Covers(game);

        // Just inside the lower edge of the strip under the quest box, at its middle and ends, where the fans stood; and under the widgets round
        // the edge, of which those far up the view are beyond the reach at which a fan's wish is shown at all.
        var strip = game.Hud.QuestBoxView.TipStrip.Rect().ScreenRect;
        Vector2[] under = [.. ((float[])[0.5f, 0.1f, 0.9f]).Select(x => new Vector2(strip.Min.X + x * strip.Width, strip.Min.Y + 4) / window.Size)];
        foreach (var spot in under.Concat(Spots))
        {
            var ray = camera.ScreenPointToRay(spot * window.Size);
            var head = fan.Node.GetAllInChildren<EmojiController>().Single().Node.Position.Y;
            fan.Node.Position = (ray.Origin - ray.Direction * ((ray.Origin.Y - head) / ray.Direction.Y)).WithY(0);
            game.Run(0.04f);

            var centre = camera.WorldToScreen(wish.Node.Position);
            var radius = Vector2.Distance(camera.WorldToScreen(wish.Node.Position + camera.Node.Right * wish.Size.X / 2 * wish.Node.WorldScale.X), centre);
            var seen = Rect.Around(centre, new(2 * radius));
            var where = $"With its fan at {spot} of the window, the wish at {seen}";
            if (!wish.Node.IsActive && !(isUnderStripShown && under.Contains(spot)))
                continue;
            Assert.True(wish.Node.IsActive && wish.Enabled, $"{where} is not shown.");
            Assert.False(parts.Exists(part => Overlap(part, seen)), $"{where} lies under the HUD at {parts.Find(part => Overlap(part, seen))}.");
            Assert.True(window.Contains(seen.Min) && window.Contains(seen.Max), $"{where} is cut by the window's edge.");
            // Where nothing covers it, it stays over its fan's head.
            var home = Rect.Around(camera.WorldToScreen(wish.Node.Parent!.Position), seen.Size);
            if (!parts.Exists(part => Overlap(part, home)) && window.Contains(home.Min) && window.Contains(home.Max))
                Assert.True(Vector2.Distance(seen.Center, home.Center) < 1, $"{where} has left its fan's head at {home.Center}.");
        }
    }

    /// <summary>
    /// A site's price makes way from a worker's hire sign, which stays over the worker, where its ring fills: printed over the burger site's
    /// price, it hid the digits. Wherever the price would lie across the sign.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void A_price_makes_way_from_a_workers_hire_sign_which_stays_over_the_worker(int width, int height)
    {
        using var game = GroundsWithValet(width, height, out var valet);
        valet.ChangeState(valet.PassiveState);
        var radial = valet.WorkerView.RadialProgressBar;
        var backing = radial.Background.Require<SpriteRenderer>();
        var site = game.Find("Burger01").GetAllInChildren<BuildingPlaceholder>().Single();
        var camera = game.Runtime.Graphics.ScreenCamera!;
        Vector3 Ground(Vector2 pixel, float height = 0)
        {
            var ray = camera.ScreenPointToRay(pixel);
            return ray.Origin - ray.Direction * ((ray.Origin.Y - height) / ray.Direction.Y);
        }
        // The valet in the middle of the view and the site away from it, where the price stands at home.
        valet.Node.Position = Ground(game.Runtime.ScreenSize * new Vector2(0.5f, 0.55f));
        site.Node.Position = Ground(game.Runtime.ScreenSize * new Vector2(0.3f, 0.4f));
        game.Run(0.1f);
        Assert.True(backing.Node.IsActive, "The valet shows no hire sign.");
        var sign = Rect.Around(camera.WorldToScreen(backing.Node.Position), new(Vector2.Distance(
            camera.WorldToScreen(backing.Node.Position + camera.Node.Right * backing.Size.X / 2), camera.WorldToScreen(backing.Node.Position)) * 2));
        var price = site.UiText.Node.Position - site.Node.Position;

        // The price's middle on the sign's middle, on each of its sides and corners, and half a sign off it.
        foreach (var across in (Vector2[])[new(0, 0), new(0.4f, 0), new(-0.4f, 0), new(0, 0.4f), new(0, -0.4f), new(0.5f, 0.5f), new(-0.6f, 0.3f)])
        {
            site.Node.Position = Ground(sign.Center + across * sign.Size, price.Y) - price;
            game.Run(0.1f);

            var seen = Seen(site.UiText, camera);
            Assert.False(Overlap(seen, sign), $"With the price aimed at {across} of the sign, \"{site.UiText.Text}\" at {seen} is on the hire sign at {sign}.");
            Assert.True(Vector3.Distance(radial.Node.Position, backing.Node.Position) < 0.01f, "The hire sign has left its worker.");
        }
    }

    /// <summary>
    /// A valet's count stands beside its head: neither on the valet nor on whoever stands right behind it, as the attendant of a counter
    /// does, about 1.7 m behind the front of the queue at which the valet leaves its fans, face 1.7 m up.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void A_valets_count_stands_beside_its_head_off_whoever_stands_right_behind_it(int width, int height)
    {
        using var game = GroundsWithValet(width, height, out var valet);
        var count = valet.View.CarryCountText;
        count.Text = "6/6";
        var camera = game.Runtime.Graphics.ScreenCamera!;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);

        foreach (var spot in (Vector2[])[new(0.5f, 0.5f), new(0.3f, 0.65f), new(0.7f, 0.4f)])
        {
            var ray = camera.ScreenPointToRay(spot * window.Size);
            valet.Node.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            game.Run(0.1f);

            var (shown, feet) = (Seen(count, camera), valet.View.Node.Position);
            // Heads as large as the valet's own, whose middle is 1.9 m up.
            var (head, behind) = (Ball(feet + new Vector3(0, 1.9f, 0), 0.45f), Ball(feet + new Vector3(0, 1.7f, 1.7f), 0.45f));
            Assert.False(Overlap(shown, behind), $"With the valet at {spot}, its count at {shown} covers the face behind it at {behind}.");
            Assert.False(Overlap(shown, head), $"With the valet at {spot}, its count at {shown} covers its head at {head}.");
            Assert.True(Vector2.Distance(shown.Center, head.Center) < 1.2f * head.Width + shown.Width, $"The count at {shown} is far from the valet's head at {head}.");
        }

        Rect Ball(Vector3 at, float radius)
        {
            var centre = camera.WorldToScreen(at);
            return Rect.Around(centre, new(2 * Vector2.Distance(camera.WorldToScreen(at + camera.Node.Up * radius), centre)));
        }
    }

    /// <summary>Each sign that shows asks in every frame where it may stand, so the answer must leave nothing to collect.</summary>
    [Fact]
    public void Finding_where_a_sign_is_clear_of_the_hud_makes_no_garbage()
    {
        using var game = TestGame.AfterTutorial().Run(1);
        ShowEverything(game);
        var button = game.Find("MenuButtons").Children.First(child => child.IsActive).Rect().ScreenRect;
        var (hud, sign) = (game.Hud, Rect.Around(button.Center, new(40)));
        hud.Uncovered(sign);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var clear = hud.Uncovered(sign);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(sign.Center, clear);
    }

    /// <summary>
    /// A site's price, a full crowd's label and a valet's count are read wherever their owner is in view: each stays whole in the window
    /// and off every widget, the quest box, counters and menu buttons among them.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void A_price_a_full_label_and_a_count_are_whole_in_the_window_and_off_the_hud_wherever_their_owner_is_in_view(int width, int height)
    {
        using var game = GroundsWithValet(width, height, out var valet);
        var crowd = game.Get<SupporterGroupController>().Get(SupporterStateType.MATCH_TICKET_A)!;
        crowd.Node.Children[0].Require<SupporterGroupView>().UpdateUI(8, 8);
        var count = game.Find("KioskValet01").GetAllInChildren<ValetView>().Single().CarryCountText;
        count.Text = "6/6";
        var site = game.Find("Burger01").GetAllInChildren<BuildingPlaceholder>().Single();
        var labels = new (string What, Node Owner, List<WorldText> Texts)[]
        {
            ("Burger01's price", site.Node, [site.UiText]),
            ("The full crowd's label", crowd.Node, crowd.Node.GetAllInChildren<WorldText>()),
            ("The valet's count", valet.Node, [count]),
        };
        // A crowd's "FULL" says what to do about it.
        Assert.Equal(["FULL", Content.Grounds.FULL_HINT], labels[1].Texts.Select(text => text.Text));
        Assert.All(labels.SelectMany(label => label.Texts), text => Assert.NotEqual("", text.Text));
        var camera = game.Runtime.Graphics.ScreenCamera!;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);
        var parts = Covers(game);

        foreach (var (what, owner, texts) in labels)
        {
            var home = owner.Position;
            foreach (var spot in Spots)
            {
                var ray = camera.ScreenPointToRay(spot * window.Size);
                owner.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                game.Run(0.1f);

                var seen = texts.Select(text => Seen(text, camera)).ToList();
                var shown = new Rect(seen.Select(rect => rect.Min).Aggregate(Vector2.Min), seen.Select(rect => rect.Max).Aggregate(Vector2.Max));
                var where = $"With its owner at {spot} of the window, {what} at {shown}";
                Assert.True(window.Contains(shown.Min) && window.Contains(shown.Max), $"{where} is cut by the window's edge.");
                Assert.False(parts.Exists(part => Overlap(part, shown)), $"{where} lies under the HUD at {parts.Find(part => Overlap(part, shown))}.");
                // "FULL" and the words under it are read as two lines, however steeply the camera looks down at that part of the view.
                for (var i = 1; i < seen.Count; i++)
                    Assert.False(Overlap(seen[i - 1], seen[i]), $"{where} prints \"{texts[i].Text}\" at {seen[i]} into \"{texts[i - 1].Text}\" at {seen[i - 1]}.");
            }
            // Just out of view, a label is either brought in whole or left out, never cut by the edge.
            foreach (var spot in JustOut)
            {
                var ray = camera.ScreenPointToRay(spot * window.Size);
                owner.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
                game.Run(0.1f);
                foreach (var seen in texts.Select(text => Seen(text, camera)))
                {
                    var isIn = window.Contains(seen.Min) && window.Contains(seen.Max);
                    Assert.True(isIn || !Overlap(seen, window), $"With its owner at {spot} of the window, {what} at {seen} is cut by the window's edge.");
                }
            }
            // Unlike a sleeper's sign, a label does not stand in for what is out of view.
            var away = camera.ScreenPointToRay(new Vector2(1.6f, 0.5f) * window.Size);
            owner.Position = away.Origin - away.Direction * (away.Origin.Y / away.Direction.Y);
            game.Run(0.1f);
            Assert.False(window.Contains(Seen(texts[0], camera).Center), $"{what} of something out of view is in the window.");
            owner.Position = home;
        }
    }

    /// <summary>
    /// A lucky bag is seen whole or not at all: wherever it is in view it shows, and where the window's edge would cut the bag or the glow
    /// around it, it waits out of sight, so that the player never meets a glowing blur at the edge; it pops in once the view takes it in.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void A_lucky_bag_is_seen_whole_in_the_window_or_not_at_all(int width, int height)
    {
        using var game = OpenGrounds.Start();
        game.Runtime.ScreenSize = new(width, height);
        game.Run(1);
        var bag = game.Find("Level01/Kiosk01/Built/Bag").Require<BagView>();
        var glow = bag.FxContainer.FindChild("Glow")!.Require<SpriteRenderer>();
        var drawn = bag.Model.GetInChildren<MeshRenderer>()!;
        var camera = game.Runtime.Graphics.ScreenCamera!;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);

        // Well inside, astride each edge and corner, and just beyond each side.
        Vector2[] inside = [new(0.5f, 0.3f), new(0.25f, 0.6f), new(0.8f, 0.75f)];
        Vector2[] astride = [new(0, 0.5f), new(1, 0.4f), new(0.5f, 0), new(0.4f, 1), new(0.02f, 0.3f), new(0.97f, 0.8f), new(0, 0), new(1, 1)];
        foreach (var spot in inside.Concat(astride).Concat(JustOut).Concat(inside))
        {
            var ray = camera.ScreenPointToRay(spot * window.Size);
            bag.Node.Position = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            game.Run(1);

            var model = drawn.Mesh.Data.Bounds;
            // As large as they are drawn once popped in.
            var (top, half) = (drawn.Node.LocalScale.Y * model.Max.Y, glow.Size.X / 2);
            var at = bag.Node.Position;
            var seen = ((Vector3[])[at + new Vector3(half, 0, 0), at - new Vector3(half, 0, 0), at + new Vector3(0, 0, half), at - new Vector3(0, 0, half),
                bag.Model.Position + new Vector3(0, top, 0)]).Select(camera.WorldToScreen).ToList();
            var isWhole = seen.TrueForAll(window.Contains);
            var isShown = bag.Model.LocalScale.X > 0.01f && glow.Node.IsActive;
            Assert.True(isShown == isWhole, $"With the bag at {spot} of the window, drawn at {string.Join(", ", seen)}, it is {(isShown ? "shown" : "hidden")}.");
            if (inside.Contains(spot))
                Assert.True(isShown, $"The bag at {spot} of the window is hidden.");
        }
    }

    // Beyond each side of the window, by less than a label's width.
    private static readonly Vector2[] JustOut = [new(-0.03f, 0.5f), new(1.04f, 0.3f), new(0.5f, -0.02f), new(0.3f, 1.02f), new(-0.05f, 0.1f)];

    /// <summary>
    /// Two full crowds side by side, as the gates' crowds wait, keep their labels apart wherever they are in view, also where the window's
    /// edge or the HUD pushes one of them toward the other.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void The_labels_of_two_full_crowds_side_by_side_keep_apart_wherever_they_are(int width, int height)
    {
        using var game = GroundsWithValet(width, height, out _);
        var groups = game.Get<SupporterGroupController>();
        var crowds = new[] { groups.Get(SupporterStateType.MATCH_TICKET_A)!, groups.Get(SupporterStateType.MATCH_TICKET_B)! };
        foreach (var crowd in crowds)
            crowd.Node.Children[0].Require<SupporterGroupView>().UpdateUI(8, 8);
        var camera = game.Runtime.Graphics.ScreenCamera!;
        var window = new Rect(Vector2.Zero, game.Runtime.ScreenSize);
        var parts = Covers(game);

        foreach (var spot in Spots)
        {
            // Four metres apart, as near as the gates' crowds stand.
            var ray = camera.ScreenPointToRay(spot * window.Size);
            var ground = ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
            var across = Vector3.Normalize(camera.Node.Right.WithY(0)) * 4;
            (crowds[0].Node.Position, crowds[1].Node.Position) = (ground - across / 2, ground + across / 2);
            game.Run(0.1f);

            var shown = crowds.Select(crowd => crowd.Node.GetAllInChildren<WorldText>().Select(text => Seen(text, camera)).Aggregate(Union)).ToList();
            var where = $"With the crowds at {spot} of the window, their labels at {shown[0]} and {shown[1]}";
            Assert.False(Overlap(shown[0], shown[1]), $"{where} overlap.");
            // A crowd just out of view may leave its label out.
            Assert.All(shown, label => Assert.True(window.Contains(label.Min) && window.Contains(label.Max) || !Overlap(label, window), $"{where} are cut by the window's edge."));
            Assert.DoesNotContain(shown, label => parts.Exists(part => Overlap(part, label)));
        }

        static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
    }

    // Each corner and side of the window, and where the context buttons, the followers and the minimap stand.
    private static readonly Vector2[] Spots =
    [
        new(0.02f, 0.02f), new(0.5f, 0.02f), new(0.98f, 0.02f), new(0.02f, 0.5f), new(0.98f, 0.5f), new(0.02f, 0.98f), new(0.5f, 0.98f),
        new(0.98f, 0.98f), new(0.06f, 0.88f), new(0.5f, 0.9f), new(0.94f, 0.85f), new(0.94f, 0.7f), new(0.06f, 0.7f), new(0.4f, 0.9f),
    ];

    /// <summary>
    /// Where a label's letters are seen, in pixels: as wide as its font size for each letter, which a bold digit or capital with its
    /// outline never passes, and as tall as the font size.
    /// </summary>
    private static Rect Seen(WorldText text, Camera camera)
    {
        var node = text.Node;
        var (across, up) = text.Facing == Facing.Ground
            ? (node.Right * node.WorldScale.X, node.Forward * node.WorldScale.Z)
            : (camera.Node.Right, camera.Node.Up);
        var half = new Vector2(0.7f * text.Size * text.Text.Length, text.Size) / 2;
        var corners = ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)];
        var seen = corners.Select(c => camera.WorldToScreen(node.Position + across * (c.Item1 * half.X) + up * (c.Item2 * half.Y))).ToList();
        return new(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    private static List<Rect> Covers(TestGame game)
    {
        game.Find("SaveNotice").Require<SaveNoticeView>().Banner.SetActive(true);
        // A column or row is as tall as what it shows.
        return Parts.Select(path => game.Find(path == "SaveNotice" ? "SaveNotice/Banner" : path))
            .SelectMany(part => part.Get<StackLayout>() is null ? [part] : part.Children.Where(child => child.IsActive))
            .Select(part => part.Rect().ScreenRect)
            .ToList();
    }

    /// <summary>
    /// A line of text that fills its box reaches the box's sides, so side by side a text keeps a gap from every picture, bar and button
    /// beside it: the quest's longest words stay off its magnifier and its medal.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void Every_text_of_the_hud_keeps_a_gap_from_whatever_stands_beside_it(int width, int height)
    {
        using var game = TestGame.AfterTutorial().Run(1);
        game.Runtime.ScreenSize = new(width, height);
        ShowEverything(game);
        var panel = game.Find("IngamePanel");
        var shown = panel.GetAllInChildren<Graphic>().Where(graphic => graphic.Node.IsActive).ToList();
        foreach (var text in shown.OfType<Label>())
        {
            var box = text.Node.Rect().ScreenRect;
            var gap = TEXT_GAP * text.Node.Rect().PixelsPerUnit.X;
            var drawn = shown.IndexOf(text);
            foreach (var other in shown.Where(other => other != text && !IsWithin(text.Node, other.Node) && !IsWithin(other.Node, text.Node)))
            {
                var rect = other.Node.Rect().ScreenRect;
                var apart = MathF.Max(rect.Min.X - box.Max.X, box.Min.X - rect.Max.X);
                // What it is drawn on, and what stands wholly above or below it, are no neighbours.
                var isUnder = apart < 0 && shown.IndexOf(other) < drawn;
                if (isUnder || rect.Min.Y >= box.Max.Y - 1 || box.Min.Y >= rect.Max.Y - 1)
                    continue;
                Assert.True(apart >= gap, $"{text.Node.Path} at {box} is {apart} pixels from {other.Node.Path} at {rect}.");
            }
        }
    }

    // In the HUD's units, which are pixels in a window 720 high: about a third of the height of the quest's letters.
    private const float TEXT_GAP = 6;

    private static bool IsWithin(Node node, Node other)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at == other)
                return true;
        }
        return false;
    }

    /// <summary>Coral Bay's kiosk stands north-east of where the player lands, on the way to the first quest, the valet beside it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void The_follower_counter_is_off_the_kiosks_roof_on_the_way_from_coral_bays_landing_to_its_valet(int width, int height)
    {
        using var game = OpenGrounds.Start(level: 2);
        game.Runtime.ScreenSize = new(width, height);
        game.Follow(SupporterStateType.KIOSK, 2);
        game.Follow(SupporterStateType.XRAY, 2);
        game.Follow(SupporterStateType.HAMBURGER, 2);
        game.Run(0.5f);
        var rows = game.Find("Followers/Rows").Children.Where(row => row.IsActive).Select(row => row.Rect().ScreenRect).ToList();
        Assert.Equal(3, rows.Count);
        var roofs = game.Find("Kiosk02").GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Node.IsActive).ToList();
        var (from, to) = (game.Find("NextStadium/PlayerPoint").Position, game.Find("KioskValet02").Position);
        for (var step = 0f; step <= 1; step += 0.1f)
        {
            game.Player.Node.Position = Vector3.Lerp(from, to, step).WithY(0);
            game.Get<CameraHandlerV2>().CutToTarget();
            game.Run(0.04f);
            foreach (var roof in roofs.Select(mesh => TopOf(mesh, game.Runtime.Graphics.ScreenCamera!)))
                Assert.False(rows.Exists(row => Overlap(row, roof)), $"With the player at {game.Player.Position}, the kiosk's roof at {roof} is under the follower counter.");
        }
    }

    /// <summary>Where the camera sees the top metre and a half of a mesh: a roof with its sign.</summary>
    private static Rect TopOf(MeshRenderer mesh, Camera camera)
    {
        var (bounds, corners) = (mesh.Mesh.Data.Bounds, new List<Vector2>());
        foreach (var x in (float[])[bounds.Min.X, bounds.Max.X])
            foreach (var y in (float[])[MathF.Max(bounds.Min.Y, bounds.Max.Y - 1.5f), bounds.Max.Y])
                foreach (var z in (float[])[bounds.Min.Z, bounds.Max.Z])
                    corners.Add(camera.WorldToScreen(Vector3.Transform(new Vector3(x, y, z), mesh.Node.WorldMatrix)));
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static void ShowEverything(TestGame game)
    {
        foreach (var button in game.Hud.Buttons)
            game.Hud.ChangeButtonState(button.Name, true);
        game.Hud.SetActiveButtonFuel(true);
        game.Hud.SetActiveDropSupporterButtonObject(true);
        game.Hud.SetActiveUpgradeStadiumButton(true);
        foreach (var row in game.Runtime.Scenes.FindAll<SupporterIndicatorRowView>(includeInactive: true).Take(4))
            row.IncCounter();
        game.Get<SignalBus>().Fire(new KvrEvents.MinimapStateChanged(true));
        game.Hud.QuestBoxView.Show(new() { Base = new() { Type = "Type", Target = "Target", ReqValue = 5 } });
        game.Run(1);
        // The strip that says what holds the quest up, as it stands while something does; the box no longer looks for a cause.
        var box = game.Hud.QuestBoxView;
        box.Enabled = false;
        box.TipStrip.SetActive(true);
        box.Tip.Term = QuestHoldups.WAKE_VALET;
        game.Run(0.1f);
    }
}
