using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// One thing on the table in matching pairs. It is dragged about until it is dropped in the box's area;
/// then it flies into a slot (and can no longer be touched) or, refused, slides back home.
/// </summary>
public sealed class MatchingItems : Component
{
    /// <summary>The pair key: two things match when their keys are the same.</summary>
    public string Tag = "";

    /// <summary>The flight into a slot; it ends at the time of the curve's second key.</summary>
    public AnimationCurve animationCurve = AnimationCurve.EaseInOut(0f, 0f, 0.35f, 1f);
    public Vector3 basePosition;
    public Vector3 transitionStartingPoint;
    public Vector3 eulerAngles;
    public float curveTime;
    public Vector3 baseRotation;
    public float calculatedTime;
    public bool itsInPlace;
    public bool isInArea;
    public bool transitionToPlace;

    public void MoveTo(Vector3 newPosition)
    {
        if (GetComponent<Collider>() is { } collider)
        {
            collider.enabled = false;
        }

        baseRotation = transform.localEulerAngles;
        transitionStartingPoint = transform.position;
        basePosition = newPosition;
        transitionToPlace = true;
        itsInPlace = true;
    }

    public void DenyTheMatch()
    {
        if (GetComponent<SmoothVectorTransition>() is { } slide)
        {
            slide.curveTime = 0f;
            slide.enabled = true;
        }
    }

    protected override void OnPointerDrag()
    {
        if (!itsInPlace)
        {
            TableDrag.Follow(transform, World.Input.PointerPosition);
        }
    }

    protected override void OnPointerUp()
    {
        if (isInArea)
        {
            MatchingArea.matchingArea?.Selected(this);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<MatchingArea>() != null)
        {
            isInArea = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<MatchingArea>() != null)
        {
            isInArea = false;
        }
    }

    protected override void Update()
    {
        if (!transitionToPlace)
        {
            return;
        }

        calculatedTime = Math.Clamp(animationCurve.Evaluate(curveTime), 0f, 1f);
        transform.position = transitionStartingPoint + ((basePosition - transitionStartingPoint) * calculatedTime);
        transform.localEulerAngles = baseRotation + ((eulerAngles - baseRotation) * calculatedTime);
        curveTime += Time.deltaTime;
        if (curveTime >= animationCurve[1].time)
        {
            // Land exactly in the slot: the frame's value was taken a moment before the flight's end.
            transform.position = basePosition;
            transform.localEulerAngles = eulerAngles;
            transitionToPlace = false;
            curveTime = 0f;
            MatchingArea.matchingArea?.ItemInPlaceCallBack(this);
        }
    }
}
