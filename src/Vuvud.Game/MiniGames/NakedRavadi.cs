using System.Numerics;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;

namespace Vuvud.Game.MiniGames;

/// <summary>
/// Ravadi waiting to be dressed behind her censor patches. With one garment on she covers the other
/// part of her with her arms; with both on she steps out, turns to the player and dances, and the game is won.
/// </summary>
public sealed class NakedRavadi : Component
{
    public const string Dance = "Dance";

    public string IdleAnimation = "Idle";
    public GameObject? Shirt;
    public GameObject? Pants;
    public GameObject? Pants2;
    public GameObject? cencorPants;
    public GameObject? cencorShirt;
    public Animator? animator;
    public string CoverPants = "CoverPants";
    public string CoverShirt = "CoverShirt";

    /// <summary>Where she dances and which way she faces then; they depend on the scene's camera.</summary>
    public Vector3 dancePosition;
    public float danceYaw = 180f;

    /// <summary>The one-line hint; the garments hide it at the first drop.</summary>
    public GameObject? hint;

    protected override bool WantsFrameCalls => false;

    protected override void Start() => animator?.Play(IdleAnimation, 0f);

    public void EnableRavadiCloth(Cloth cloth)
    {
        if (cloth == Cloth.Pants)
        {
            if (Shirt is { ActiveSelf: true })
            {
                Win();
            }
            else
            {
                animator?.SetBool(CoverShirt, true);
            }

            Pants?.SetActive(true);
            Pants2?.SetActive(true);
            Destroy(cencorPants);
        }
        else
        {
            if (Pants is { ActiveSelf: true })
            {
                Win();
            }
            else
            {
                animator?.SetBool(CoverPants, true);
            }

            Shirt?.SetActive(true);
            Destroy(cencorShirt);
        }
    }

    private void Win()
    {
        transform.position = dancePosition;
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, danceYaw * MathF.PI / 180f);
        animator?.Play(Dance, 0f);
        MiniGameGeneralManager.miniGameGeneralManager?.ShowNextPanel();
    }
}
