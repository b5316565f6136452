using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Physics;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// A spot the boyfriend walks to in the Bonnie scene. At the first (<see cref="Phase"/> 0) he stops
/// and turns to the girl; at the one by her he turns to her and the second question comes up. It
/// reacts to whatever walks in: he is the only one who moves.
/// </summary>
public sealed class StepBrotherTrigger : Component
{
    /// <summary>The bool that stops his run at the first spot.</summary>
    public const string Arrived = "1";

    public StepBroImStuck? stepBroImStuck;
    public Transform? Girl;
    public int Phase;

    protected override bool WantsFrameCalls => false;

    protected override void OnTriggerEnter(Collider other)
    {
        var who = other.gameObject;
        var animator = who.GetComponent<Animator>();
        if (Phase == 0)
        {
            animator?.SetBool(Arrived, true);
            Face(who);
            return;
        }

        animator?.SetBool(StepBroImStuck.BF4HmOk, false);
        animator?.SetBool(StepBroImStuck.BF3, true);
        Face(who);
        if (stepBroImStuck is { } scene)
        {
            scene.t1?.Text = scene.s1;
            scene.t2?.Text = scene.s2;
            scene.Buttons?.Play(StepBroImStuck.FadeIn, 0f);
        }
    }

    private void Face(GameObject who)
    {
        if (Girl != null)
        {
            var at = Girl.position;
            who.transform.LookAt(at with { Y = who.transform.position.Y });
        }
    }
}
