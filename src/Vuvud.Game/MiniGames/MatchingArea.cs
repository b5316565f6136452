using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Matching pairs: the box on the table and the area round it. The first thing dropped in flies to the
/// box's first slot, whatever it is; a second flies to the second slot only if it matches, else it
/// slides back home. When the second lands the pair leaves with the box, and a second later a new box
/// comes, or, once enough pairs have gone, the game is won.
/// </summary>
public sealed class MatchingArea : Component
{
    public const string Out = "Out";

    /// <summary>Seconds from a pair landing to the next box (or the win).</summary>
    public const float NewBoxDelay = 1f;

    public const long MatchVibration = 90;
    public const long DenyVibration = 50;

    /// <summary>The MatchingArea of the running world, or null when it has none.</summary>
    public static MatchingArea? matchingArea => World.Current.Instances.Get<MatchingArea>();

    public Transform? pointA;
    public Transform? pointB;
    public MatchingItems? selectedItemA;
    public MatchingItems? selectedItemB;
    public Animator? boxAnimator;
    public Template? boxAnimatorPrefab;
    public int matchNeeded = 3;
    public int matchedIndex;

    /// <summary>The one-line hint; it goes at the first drop.</summary>
    public GameObject? hint;

    protected override bool WantsFrameCalls => false;

    // Registered when it wakes, not at its start, so a drop in the scene's first frame finds it.
    protected override void Awake() => World.Instances.Set(this);

    public void Selected(MatchingItems? item)
    {
        if (item == null || pointA == null || pointB == null)
        {
            return;
        }

        hint?.SetActive(false);
        if (selectedItemA != null)
        {
            if (item.Tag == selectedItemA.Tag)
            {
                selectedItemB = item;
                item.MoveTo(pointB.position);
                item.transform.SetParent(pointB, worldPositionStays: true);
                if (SFXManager.sFXManager is { } sfx)
                {
                    sfx.playSFX(sfx.dilingSFX);
                }

                Vibrator.Vibrate(MatchVibration);
            }
            else
            {
                item.DenyTheMatch();
                Vibrator.Vibrate(DenyVibration);
            }

            return;
        }

        selectedItemA = item;
        item.MoveTo(pointA.position);
        item.transform.SetParent(pointA, worldPositionStays: true);
    }

    /// <summary>An object landed in its slot; only the second one sends the pair away.</summary>
    public void ItemInPlaceCallBack(MatchingItems item)
    {
        if (item != selectedItemB || selectedItemA == null || boxAnimator == null)
        {
            return;
        }

        selectedItemA.transform.SetParent(boxAnimator.transform, worldPositionStays: true);
        item.transform.SetParent(boxAnimator.transform, worldPositionStays: true);
        selectedItemA = null;
        selectedItemB = null;
        boxAnimator.Play(Out, 0f);
        matchedIndex += 1;
        Invoke(CreateNewBox, NewBoxDelay);
    }

    public void CreateNewBox()
    {
        if (matchedIndex >= matchNeeded)
        {
            MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();
        }
        else if (boxAnimatorPrefab != null)
        {
            boxAnimator = Instantiate(boxAnimatorPrefab, boxAnimator?.transform.Parent).GetComponent<Animator>();
        }
    }
}
