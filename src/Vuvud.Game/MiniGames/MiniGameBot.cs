using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// How the soak-run bot gets through the mini-games. In the bottle duel, while Justin shakes, it waits a
/// moment of nerve (drawn afresh each turn) and presses done, once past the rules card. In the kissing game it holds the screen
/// until the boyfriend starts to turn and holds again once he has turned away. It drums on the llama
/// a few times a second. At rock-paper-scissors it picks a throw at random once the choice panel is up.
/// It drags pairs into the tray and balls into their bowls, runs the bath hot or cold and steers the
/// vacuum to each piece of junk in turn, and dresses Ravadi a garment at a time. On a success panel
/// it goes on, on a failure panel it tries again, each after a look at the panel. In the break-up
/// chain it takes revenge and holds the buzzer down until the revenge meter is full.
/// </summary>
public sealed class MiniGameBot(World world, int seed)
{
    /// <summary>Bounds of the bot's nerve: seconds it lets Justin shake before pressing done.</summary>
    public const float NerveMin = 0.4f;
    public const float NerveMax = 2.2f;

    /// <summary>Seconds between its taps on something to be tapped.</summary>
    public const float TapSeconds = 0.2f;

    /// <summary>How long it looks at a panel before pressing its button.</summary>
    public const float PanelSeconds = 1.5f;

    /// <summary>The charades scene's play button row, found by its name.</summary>
    public const string PlayButton = "PlayButton";

    /// <summary>The break-up scene's revenge button on its list among the to-do buttons, both found by their names.</summary>
    public const string RevengeButton = "RevengeButton";
    public const string BreakingUpList = "List";

    /// <summary>Where it holds the screen: on the stage, clear of every button.</summary>
    private static readonly Vector2 HoldAt = new(540f, 1150f);

    /// <summary>Where on the llama it taps: the middle of its woolly body.</summary>
    private static readonly Vector3 LlamaBody = new(0f, 0.8f, 0f);

    private readonly WorldRandom random = new(seed);
    private readonly List<Button> choices = [];
    private readonly List<MatchingItems> things = [];
    private readonly List<BreakableMesh> pieces = [];
    private readonly List<BallArea> areas = [];
    private int dragLeft;
    private Vector2 dragFrom;
    private Vector2 dragTo;
    private Chrades? charadesSeen;
    private Animator? playButton;
    private double choicesSeenAt = -1;
    private double doneSeenAt = -1;
    private float nerve;
    private GameObject? panelSeen;
    private double panelSeenAt;
    private bool holding;
    private double tappedAt = -1;

    /// <summary>Raised once per mini-game that ends: true for a win.</summary>
    public event Action<bool>? GameEnded;

    /// <summary>Looks at a mini-game or a scene of the break-up chain and acts; false when neither is on screen. Call once a frame.</summary>
    public bool Act()
    {
        if (BreakUpChain())
        {
            return true;
        }

        var frame = MiniGameGeneralManager.miniGameGeneralManager;
        if (frame == null)
        {
            holding = false;
            return false;
        }

        var kissing = KissingMiniGame.kissingMiniGame;
        var popIt = LevelManager.levelManager;
        var panel = Shown(frame.nextPanel) ?? Shown(popIt?.nextLevelPanel) ?? Shown(frame.failedPanel) ?? Shown(kissing?.TryAgainPanel);
        if (panel != null)
        {
            Let(go: true);
            if (panelSeen != panel)
            {
                panelSeen = panel;
                panelSeenAt = world.Time.time;
                GameEnded?.Invoke(panel == frame.nextPanel || panel == popIt?.nextLevelPanel);
            }
            else if (world.Time.time - panelSeenAt >= PanelSeconds)
            {
                panel.GetComponentInChildren<Button>()?.Click();
            }

            return true;
        }

        if (kissing != null)
        {
            Kiss(kissing);
        }
        else if (world.FindObjectOfType<Llama>() is { } llama)
        {
            Tap(llama.transform.position + LlamaBody);
        }
        else if (world.FindObjectOfType<RockPaperManager>() is { } rockPaper)
        {
            Choose(rockPaper.panelAnimator);
        }
        else if (BreakItManager.breakItManager is { mesh: { } model })
        {
            pieces.Clear();
            model.GetComponentsInChildren(pieces);
            var piece = pieces.Find(static p => !p.isClicked);
            if (piece != null || holding)
            {
                Tap(piece?.transform.position ?? Vector3.Zero); // with none left it only lets go
            }
        }
        else if (popIt != null)
        {
            Sweep();
        }
        else if (MatchingArea.matchingArea is { } area)
        {
            Match(area);
        }
        else if (SortingMiniGame_Manager.sortingGameManager != null)
        {
            Sort();
        }
        else if (world.FindObjectOfType<Bathtub>() is { } tub)
        {
            RunTheBath(tub);
        }
        else if (world.FindObjectOfType<VaccumMovement>() != null)
        {
            Vacuum();
        }
        else if (world.FindObjectOfType<NakedRavadi>() != null)
        {
            Dress();
        }
        else if (world.FindObjectOfType<StepBroImStuck>() is { } bonnie)
        {
            Choose(bonnie.Buttons);
        }
        else if (world.FindObjectOfType<Chrades>() is { } charades)
        {
            if (charades != charadesSeen)
            {
                charadesSeen = charades;
                playButton = world.Find(PlayButton)?.GetComponent<Animator>();
            }

            Choose(Up(playButton) ?? Up(charades.responseButtonAnimator) ?? charades.secondResponseButtonAnimator);
        }
        else
        {
            PassTheBottle();
        }

        return true;
    }

    /// <summary>
    /// The staged scenes of the break-up chain, which are no mini-games: it picks revenge from the to-do
    /// list once the list is up, holds the buzzer down until the meter is full, and watches the arrest.
    /// </summary>
    private bool BreakUpChain()
    {
        if (world.Instances.Get<GBreakingUpameManager>() is { } breakUp)
        {
            var revenge = breakUp.toDoButtons?.transform.Find(BreakingUpList)?.Find(RevengeButton)?.gameObject.GetComponent<Button>();
            if (revenge is not { IsClickable: true })
            {
                choicesSeenAt = -1;
            }
            else if (choicesSeenAt < 0)
            {
                choicesSeenAt = world.Time.time;
            }
            else if (world.Time.time - choicesSeenAt >= TapSeconds * 2f)
            {
                choicesSeenAt = -1;
                revenge.Click();
            }

            return true;
        }

        if (world.Instances.Get<PlayAnimationOnMouseButton>() is { } buzzer)
        {
            Let(go: buzzer.isFinished);
            return true;
        }

        return world.Instances.Get<AnimationCustomEvents>() != null;
    }

    private void PassTheBottle()
    {
        var duelGame = world.FindObjectOfType<BottleShakingManager>();
        if (duelGame?.rulesCard is { activeInHierarchy: true } rules && rules.GetComponentInChildren<Button>() is { IsClickable: true } start)
        {
            start.Click(); // read the rules, start the duel
            return;
        }

        var done = duelGame?.doneButton?.GetComponent<Button>();
        if (done is not { IsClickable: true })
        {
            doneSeenAt = -1;
        }
        else if (doneSeenAt < 0)
        {
            doneSeenAt = world.Time.time;
            nerve = random.Range(NerveMin, NerveMax);
        }
        else if (world.Time.time - doneSeenAt >= nerve)
        {
            doneSeenAt = -1;
            done.Click();
        }
    }

    /// <summary>Kisses whenever the boyfriend is at his game, and lets go the moment he starts to turn.</summary>
    private void Kiss(KissingMiniGame game)
    {
        var turning = game.boyfriend?.GetBool(BoyfriendKissingMiniGame.Look) ?? false;
        Let(go: game.isFinished || turning || game.isHeLooking);
    }

    /// <summary>Keeps the finger down and slides it on to a bubble still unpopped, a few a second.</summary>
    private void Sweep()
    {
        if (world.Time.time - tappedAt < TapSeconds / 2f || Camera.main is not { } camera || world.FindObjectOfType<Pop>() is not { } bubble)
        {
            return;
        }

        tappedAt = world.Time.time;
        var p = camera.WorldToScreenPoint(bubble.transform.position);
        var at = new Vector2(p.X, p.Y);
        if (holding)
        {
            world.Input.MovePointer(at);
        }
        else
        {
            holding = true;
            world.Input.PressPointer(at);
        }
    }

    /// <summary>Frames a drag takes from a thing to the tray.</summary>
    public const int DragFrames = 20;

    /// <summary>
    /// Drags a thing into the tray over <see cref="DragFrames"/> frames: any free one into an empty
    /// tray, then one of the same kind, each after a breath and once nothing is still flying.
    /// </summary>
    private void Match(MatchingArea area)
    {
        if (Dragging())
        {
            return;
        }

        if (world.Time.time - tappedAt < TapSeconds * 2f || Camera.main is not { } camera || area.boxAnimator is not { } tray || tray.IsPlaying(MatchingArea.Out))
        {
            return;
        }

        things.Clear();
        area.transform.Parent?.gameObject.GetComponentsInChildren(things);
        MatchingItems? pick = null;
        foreach (var t in things)
        {
            if (t.transitionToPlace || t.GetComponent<SmoothVectorTransition>() is { enabled: true })
            {
                return; // wait until nothing moves
            }

            if (!t.itsInPlace && pick == null && (area.selectedItemA == null || t.Tag == area.selectedItemA.Tag))
            {
                pick = t;
            }
        }

        if (pick == null)
        {
            return;
        }

        StartDrag(camera, pick.transform.position, area.transform.position);
    }

    /// <summary>Drags a ball to the bowl of its colour, one after the other, each after a breath.</summary>
    private void Sort()
    {
        if (Dragging() || world.Time.time - tappedAt < TapSeconds * 2f || Camera.main is not { } camera)
        {
            return;
        }

        if (world.FindObjectOfType<Balls>() is not { } ball || ball.GetComponent<SmoothVectorTransition>() is { enabled: true })
        {
            return;
        }

        // The bowls lie on the same stage as the balls.
        areas.Clear();
        ball.transform.Parent?.gameObject.GetComponentsInChildren(areas);
        foreach (var bowl in areas)
        {
            if (bowl.gameObject.tag == ball.gameObject.tag)
            {
                StartDrag(camera, ball.transform.position, bowl.transform.position);
                return;
            }
        }
    }

    /// <summary>Turns the hot tap while the water is cold and the cold one while it is hot, once the gauge has caught up.</summary>
    private void RunTheBath(Bathtub tub)
    {
        if (world.Time.time - tappedAt < TapSeconds * 2f || tub.slider is { } gauge && gauge.value != tub.value)
        {
            return;
        }

        var tap = tub.value < Bathtub.CoolFrom ? tub.Tap1 : tub.value > Bathtub.CoolTo ? tub.Tap2 : null;
        if (tap?.GetComponent<Button>() is { IsClickable: true } button)
        {
            tappedAt = world.Time.time;
            button.Click();
        }
    }

    /// <summary>Holds the finger down and slides it to a piece of junk left, a few times a second.</summary>
    private void Vacuum()
    {
        if (world.Time.time - tappedAt < TapSeconds || Camera.main is not { } camera || world.FindWithTag(Junk.Tag) is not { } junk)
        {
            return;
        }

        tappedAt = world.Time.time;
        var p = camera.WorldToScreenPoint(junk.transform.position);
        var at = new Vector2(p.X, p.Y);
        if (holding)
        {
            world.Input.MovePointer(at);
        }
        else
        {
            holding = true;
            world.Input.PressPointer(at);
        }
    }

    /// <summary>Drags a garment onto its spot on Ravadi, one after the other.</summary>
    private void Dress()
    {
        if (Dragging() || world.Time.time - tappedAt < TapSeconds * 2f || Camera.main is not { } camera)
        {
            return;
        }

        if (world.FindObjectOfType<ClothPiece>() is { moveToTarget: false, clothTargetArea: { } spot } garment)
        {
            StartDrag(camera, garment.transform.position, spot.transform.position);
        }
    }

    private void StartDrag(Camera camera, Vector3 from, Vector3 to)
    {
        var a = camera.WorldToScreenPoint(from);
        var b = camera.WorldToScreenPoint(to);
        dragFrom = new Vector2(a.X, a.Y);
        dragTo = new Vector2(b.X, b.Y);
        dragLeft = DragFrames;
        holding = true;
        world.Input.PressPointer(dragFrom);
    }

    /// <summary>Moves a drag in progress on by a frame, letting go at its end; false when none is going.</summary>
    private bool Dragging()
    {
        if (dragLeft <= 0)
        {
            return false;
        }

        dragLeft--;
        var at = Vector2.Lerp(dragTo, dragFrom, dragLeft / (float)DragFrames);
        if (dragLeft > 0)
        {
            world.Input.MovePointer(at);
        }
        else
        {
            world.Input.ReleasePointer(at);
            holding = false;
            tappedAt = world.Time.time;
        }

        return true;
    }

    /// <summary>Presses one of a row's buttons at random, a moment after the row has come up.</summary>
    private void Choose(Animator? row)
    {
        var panel = row?.GetComponent<CanvasGroup>();
        if (panel is not { interactable: true, alpha: >= 1f })
        {
            choicesSeenAt = -1;
        }
        else if (choicesSeenAt < 0)
        {
            choicesSeenAt = world.Time.time;
        }
        else if (world.Time.time - choicesSeenAt >= TapSeconds * 2f)
        {
            choicesSeenAt = -1;
            choices.Clear();
            panel.gameObject.GetComponentsInChildren(choices);
            choices[random.Range(0, choices.Count)].Click();
        }
    }

    /// <summary>Presses the pointer on a point of the stage, and lets go on the next frame.</summary>
    private void Tap(Vector3 point)
    {
        if (holding)
        {
            Let(go: true);
        }
        else if ((world.Time.time - tappedAt >= TapSeconds || tappedAt < 0) && Camera.main is { } camera)
        {
            tappedAt = world.Time.time;
            var at = camera.WorldToScreenPoint(point);
            holding = true;
            world.Input.PressPointer(new Vector2(at.X, at.Y));
        }
    }

    private void Let(bool go)
    {
        if (go == !holding)
        {
            return;
        }

        holding = !go;
        var at = world.Ui.CanvasToScreen(HoldAt);
        if (holding)
        {
            world.Input.PressPointer(at);
        }
        else
        {
            world.Input.ReleasePointer(at);
        }
    }

    /// <summary>The row when its buttons take touches.</summary>
    private static Animator? Up(Animator? row) => row?.GetComponent<CanvasGroup>() is { interactable: true } ? row : null;

    private static GameObject? Shown(GameObject? panel) => panel != null && panel.activeInHierarchy ? panel : null;
}
