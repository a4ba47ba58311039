namespace Kavelor.Content;

/// <summary>The first minute of the game: walk, take the tickets, build the kiosk, fetch supporters, bring them, ask the quest box.</summary>
public static class TutorialRig
{
    /// <summary>The quest at which the player is shown that the quest box can be tapped.</summary>
    public const string QUEST_BOX_LESSON = "Level01_FindTarget";

    /// <summary>No more than the first character can lead.</summary>
    public const int FIRST_SUPPORTERS = 3;

    private const string KIOSK_QUEUE = "Kiosk01/Built/Queue";

    // Progress made while the quest box swaps quests is lost, so a look ends when the next quest counts.
    private const float LOOK_END_SECONDS = 2.4f;

    // The first drag must be seen to work. Any longer, and a player who heads for the tickets is there before the look begins.
    private const float LOOK_DELAY_SECONDS = 0.55f;

    // Time to see the first building rise before the camera leaves for the bus.
    private const float BUS_DELAY_SECONDS = 1.3f;

    // Leaning toward the lower right keeps the quest box's hand off its words, and in the window at its narrowest.
    private const float HAND_LEAN_DEGREES = 20;

    /// <summary>How far north of the kiosk's pad's middle the arrow's tip is, in metres: on the pad's icon, above its price.</summary>
    public const float KIOSK_POINTER_NORTH = 0.2f;

    /// <summary>Canvas units between the magnifier's rim and the fingertip.</summary>
    private const float HAND_GAP = 6;

    /// <summary>Builds and binds the <see cref="TutorialController"/>.</summary>
    public static TutorialController Build(Scene scene, MainCanvasView hud)
    {
        var node = scene.Root.Child("Tutorial");
        TutorialAction[] steps =
        [
            node.Child("Walk").Add(new TutorialJoystickAction { StartingDelayTime = 0 }),
            node.Child("TakeTickets").Add(Focus(nameof(CoreEvents.CurrencyUpdated), "StartingResource", new(0, 1.6f, 0))),

            // On the pad that takes the tickets, above its price: pointing past the pad, at the fenced lot beyond it, the arrow sent
            // players to stand by the fence, where nothing is paid.
            node.Child("BuildKiosk").Add(Focus(nameof(KvrEvents.BuildingCompleted), "Kiosk01/Site", new(0, 0.3f, KIOSK_POINTER_NORTH))),
            node.Child("CatchSupporters").Add(new TutorialSupporterCatchAction
            {
                StartingDelayTime = BUS_DELAY_SECONDS,
                ReqValue = FIRST_SUPPORTERS,
                QueuePath = KIOSK_QUEUE,
                PointerPrefab = () => Pointer(1.1f),
                PointerPosition = new(0, 3.7f, 0),
                Distance = 40,
            }),

            // Followers are not saved. After a restart from here on the tutorial is over, the bus runs and the quests lead on.
            node.Child("BringSupporters").Add(new TutorialSupporterReleaseAction
            {
                IsSavable = false,
                ReqValue = FIRST_SUPPORTERS,
                QueuePath = KIOSK_QUEUE,
                QueuePointPath = $"{KIOSK_QUEUE}/Slots/Slot0",
                PointerPrefab = () => Pointer(1.9f),
                PointerPosition = new(0, 0.3f, 0),
                FocusDuration = 2,
            }),
            node.Child("AskQuestBox").Add(QuestBoxLesson(hud)),
        ];
        return scene.Bind(node.Add(new TutorialController { Actions = steps }));
    }

    private static TutorialFocusAction Focus(string eventName, string path, Vector3 pointerAt) => new()
    {
        EventName = eventName,
        TargetPath = path,
        StartingDelayTime = LOOK_DELAY_SECONDS,
        PointerPrefab = () => Pointer(1.9f),
        PointerPosition = pointerAt,
        FocusDuration = LOOK_END_SECONDS - LOOK_DELAY_SECONDS,
    };

    private static Node Pointer(float size)
    {
        var pointer = new Node("Pointer");
        var arrow = pointer.Child("Arrow");
        // It fades where it would hide the player, who walks up under it to do what it shows.
        arrow.Add(new SpriteRenderer { Sprite = Pictures.Pointer, Size = new(size), Pivot = new(0.5f, 0), OnTop = true, Order = 10, GivesWay = true });
        arrow.MoveLocalTo(new(0, 0.7f, 0), 0.4f).Ease(Ease.OutQuad).Loops(Tween.FOREVER, LoopType.Yoyo);
        return pointer;
    }

    private static TutorialIndicatorAction QuestBoxLesson(MainCanvasView hud)
    {
        var box = hud.QuestBoxView.Node;
        var panel = hud.IngamePanel.Rect();

        // Just behind the quest box, which thus stays bright and can be tapped.
        var black = panel.Backdrop("TutorialBlackPanel").Hidden();
        black.Node.SiblingIndex = box.SiblingIndex;

        // The fingertip stops below the magnifier, and the hand leans away from the quest's words, which it would otherwise hide
        // where they run up to the magnifier. The ripple rings the magnifier itself.
        var magnifier = box.FindChild("QuestButton/Magnifier")!.Rect();
        var toWrist = new Vector2(MathF.Sin(HAND_LEAN_DEGREES * MathF.PI / 180), -MathF.Cos(HAND_LEAN_DEGREES * MathF.PI / 180));
        var tip = toWrist * (magnifier.SizeDelta.X / 2 + HAND_GAP);
        var hand = panel.Area("TutorialHand", 0, 0).Center(120, -120).Hidden();
        hand.Node.Add(new Canvas { SortOrder = SortOrders.QUEST_HINT });
        var ripple = hand.Picture("Ripple", Pictures.Ring, magnifier.SizeDelta.X + 18, Color.White.WithAlpha(0.9f)).Center(-tip.X, -tip.Y).Hidden();
        ripple.Node.Add(new Sway { Swell = 0.2f, Seconds = 0.8f });
        var picture = hand.Picture("Hand", Pictures.Hand, 110).Center().Turned(HAND_LEAN_DEGREES);
        picture.Rect.Pivot = TutorialOverlay.Fingertip;

        return new TutorialIndicatorAction
        {
            IsSavable = false,
            EventName = nameof(KvrEvents.ObjectiveButtonClicked),
            IndicatorActivatorQuest = QUEST_BOX_LESSON,
            BlackPanel = black.Node,
            Hand = hand.Node,
            ClickAnimationObject = ripple.Node,
            Target = magnifier.Area("TutorialTarget", 0, 0).Center(tip.X, tip.Y).Node,
            CurrencyHolder = hud.IngamePanel.FindChild("CurrencyHolder")!,
        };
    }
}
