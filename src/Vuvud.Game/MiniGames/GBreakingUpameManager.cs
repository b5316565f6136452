using Vuvud.Game.Flow;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// The break-up scene's script. Vuvud looks through the café window; six seconds in the camera glides
/// to her, and a moment later she turns round, shocked, and her list of things to do tonight comes up.
/// Choosing revenge makes her furious; the clouds close and the torture room loads.
/// </summary>
public sealed class GBreakingUpameManager : Component
{
    public const string ScaleDown = "ScaleDown";
    public const string TurnShocked = "Turn_Shocked";
    public const string Mad = "Mad";
    public const string TortureScene = "Torture_Room";

    /// <summary>Seconds from the start to the camera's glide.</summary>
    public const float SecondViewDelay = 6f;

    /// <summary>Seconds from the start to her turn and the to-do list.</summary>
    public const float ToDoDelay = 7.25f;

    /// <summary>Seconds from the revenge button to the clouds closing, and to the torture room.</summary>
    public const float CloudsDelay = 3f;
    public const float LoadDelay = 5f;

    /// <summary>The list of things to do, hidden until she has seen them; its animator shrinks it away.</summary>
    public GameObject? toDoButtons;
    public Animator? vuvud;

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start()
    {
        Invoke(CameraMoveToSecondPos, SecondViewDelay);
        Invoke(EnableToDoButtons, ToDoDelay);
    }

    public void CameraMoveToSecondPos() => CameraMovement.cameraMovement?.Move();

    public void EnableToDoButtons()
    {
        vuvud?.Play(TurnShocked);
        toDoButtons?.SetActive(true);
    }

    /// <summary>The revenge button.</summary>
    public void TakeRevenge()
    {
        toDoButtons?.GetComponent<Animator>()?.Play(ScaleDown);
        vuvud?.Play(Mad);
        Invoke(FadeCouldsIn, CloudsDelay);
        Invoke(LoadTortureScene, LoadDelay);
    }

    public void FadeCouldsIn() => Clouds.clouds?.FadeIn();

    public void LoadTortureScene() => GeneralManager.Required.LoadLevel(TortureScene);
}
